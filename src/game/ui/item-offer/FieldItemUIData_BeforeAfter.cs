/// <summary>An offer to change one value into another.</summary>
public sealed class FieldItemUIData_BeforeAfter(
    string title, Sprite? icon, int tokenCost, bool canAfford, bool isGift, string before, string after)
    : FieldItemUIData(title, icon, tokenCost, canAfford, isGift)
{
    public readonly string before = before;
    public readonly string after = after;
}
