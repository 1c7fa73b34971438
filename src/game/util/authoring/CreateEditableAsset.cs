/// <summary>Asks an editor to show a field's asset in place; it does nothing in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CreateEditableAsset(bool addLabel, float setWidth) : Attribute
{
    public bool AddLabel { get; } = addLabel;

    public float SetWidth { get; } = setWidth;
}
