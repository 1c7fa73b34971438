/// <summary>What the offer of a field item shows.</summary>
public class FieldItemUIData(string title, Sprite? icon, int tokenCost, bool canAfford, bool isGift)
{
    public string Title => title;
    public Sprite? Icon => icon;

    /// <summary>0 for the first item of its kind.</summary>
    public int TokenCost => tokenCost;

    public bool CanAfford => canAfford;
    public bool IsGift => isGift;
}
