/// <summary>The view of the ability ladder.</summary>
public sealed class AbilityUIComponent : Component
{
    public required AbilityCanvas canvas;

    /// <summary>The currency whose first gain brings the ability button.</summary>
    public required CurrencyDefinition potionDefinition;
}
