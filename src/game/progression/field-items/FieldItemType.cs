/// <summary>The kind of a field item; the number is also the ad placement of its offer.</summary>
public enum FieldItemType
{
    TNT = 0,
    Coin = 1,
    GoldenPickaxe = 2,
    Hoverboard = 3,
    Gift_Token = 4,
    Gift_TNT = 5,
    Gift_Potion = 6,
}
