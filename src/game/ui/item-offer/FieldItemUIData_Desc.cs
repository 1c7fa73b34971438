/// <summary>An offer with a description and one large line.</summary>
public sealed class FieldItemUIData_Desc(
    string title, Sprite? icon, int tokenCost, bool canAfford, bool isGift, string desc, string bigDesc)
    : FieldItemUIData(title, icon, tokenCost, canAfford, isGift)
{
    public readonly string desc = desc;
    public readonly string bigDesc = bigDesc;
}
