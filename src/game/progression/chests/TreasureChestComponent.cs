/// <summary>A chest that gives one collection item to whoever comes close.</summary>
public sealed class TreasureChestComponent : Component
{
    public required CollectionDatabase collectionDatabase;
    public required Animator animator;
    public float touchToOpenRadius = 1.33f;

    /// <summary>Draws the eye to the chest until it is opened.</summary>
    public required SceneObject pedestalObject;

    public bool isOpened;

    /// <summary>The chest's grid cell.</summary>
    public Int2 id;
}
