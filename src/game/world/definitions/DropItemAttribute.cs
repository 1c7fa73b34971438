/// <summary>One kind of drop item.</summary>
public sealed class DropItemAttribute
{
    /// <summary>The kind's key in save files.</summary>
    public string id = "";

    public DropItemType dropItemType;

    /// <summary>Without a template, stones of this kind release nothing.</summary>
    public Template<EntityComponent>? dropItemPrefab;

    public Sprite? attributeImage;

    /// <summary>The worth of one drop: fuel for coal, coins for rare ore, tokens for a token.</summary>
    public int price;

    public Vector3 baseScale = Vector3.One;
    public Vector3 colliderCenter;
    public Vector3 colliderScale = Vector3.One;

    /// <summary>The room that one drop takes in a stack or a pile.</summary>
    public Vector3 PileSize => colliderScale * baseScale;

    public void OnCollect() { }

    public void OnDrop() { }

    public void OnPut() { }
}
