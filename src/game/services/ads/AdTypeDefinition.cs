namespace Quillo.Ads;

/// <summary>The numbers that say where in the game an ad is shown.</summary>
public static class AdTypeDefinition
{
    public const int InstAdTyppe_Regular = 0;
    public const int InstAdTyppe_AddMiner = 1;
    public const int InstAdTyppe_ChangeFloor = 2;
    public const int InstAdTyppe_OpenChest = 3;
    public const int InstAdTyppe_NewStone = 4;

    // A field item offer passes its item type as the placement, so 0 to 6 follow that enumeration.
    public const int RewardAdType_RandomItem_TNT = 0;
    public const int RewardAdType_RandomItem_Coin = 1;
    public const int RewardAdType_RandomItem_GoldenPickaxe = 2;
    public const int RewardAdType_RandomItem_Hoverboard = 3;
    public const int RewardAdType_Gift_Token = 4;
    public const int RewardAdType_Gift_TNT = 5;
    public const int RewardAdType_Buy_TNT = 6;
    public const int RewardAdType_CollectionItem_Double = 7;
    public const int RewardAdType_Get_Coin = 8;
    public const int RewardAdType_Get_Miner = 9;
    public const int RewardAdType_Minecart_Repair = 10;
    public const int RewardAdType_Bridge_Repair = 11;
    public const int RewardAdType_Shop_Token = 12;
    public const int RewardAdType_Shop_TNT = 13;
    public const int RewardAdType_Mission = 14;
}
