/// <summary>A sale that a moment in the game can start: one product, cheaper for a limited time.</summary>
public sealed class PurchasePriceOff
{
    /// <summary>The product put on sale; its twin is what is sold meanwhile.</summary>
    public required ProductDefinition productDefinition;

    /// <summary>The sale's length in seconds.</summary>
    public int time;

    public string title = "";

    /// <summary>One line for each icon.</summary>
    public List<string> description = [];

    /// <summary>One or two pictures; the first is also the sale button's.</summary>
    public List<Sprite> iconList = [];
}
