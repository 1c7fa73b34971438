/// <summary>A special pickaxe on its way to the player's hand.</summary>
public sealed class FieldItemPickaxeData
{
    /// <summary>The id of the pickaxe's field item.</summary>
    public required string name;

    /// <summary>The factor on the player's power.</summary>
    public int specialEfficiency;

    /// <summary>How long it lasts, in seconds.</summary>
    public float time;

    public Sprite? icon;
    public Template? model;
    public bool isPurchase;
}
