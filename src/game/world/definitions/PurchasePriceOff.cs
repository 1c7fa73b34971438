/// <summary>A timed sale of a store product.</summary>
public sealed class PurchasePriceOff
{
    public required ProductDefinition productDefinition;

    /// <summary>The sale's length, in seconds.</summary>
    public int time;

    public string title = "";
    public List<string> description = [];
    public List<Sprite> iconList = [];
}
