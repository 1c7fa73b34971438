/// <summary>The view of the collection book.</summary>
public sealed class CollectionUIComponent : Component
{
    public required CollectionCanvas canvas;
}
