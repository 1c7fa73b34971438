/// <summary>An offer of an amount of something.</summary>
public sealed class FieldItemUIData_Count(
    string title, Sprite? icon, int tokenCost, bool canAfford, bool isGift, Sprite? countIcon, int count)
    : FieldItemUIData(title, icon, tokenCost, canAfford, isGift)
{
    public readonly Sprite? countIcon = countIcon;
    public readonly int count = count;
}
