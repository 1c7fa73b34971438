/// <summary>Marks the entity of the panel that offers field items.</summary>
public sealed class FieldItemUIComponet : Component
{
    public required FieldItemCanvas fieldItemCanvas;
}
