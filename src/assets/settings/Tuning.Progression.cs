/*
 * Sets the part of the tuning asset that governs how a player advances, using content defined in
 * other classes. Tuning.Create calls it after AddEconomy and before AddShop, and all of them write
 * to the same ResourcesData.
 */
namespace Quillo.Assets;

// Upgrades, items, TNT, quests, missions, abilities and presents.
public static partial class Tuning
{
    static partial void AddProgression(ResourcesData data)
    {
        data.implementedUpgradeTypes =
            [Upgrades.PlayerPickaxe, Upgrades.PlayerCapacity, Upgrades.MinerPickaxe, Upgrades.MinerCount];

        // Each first step is tied to the quest that opens its place: coal to the drill, stone to
        // the lift, upgrades to the anvil, miners to the tent.
        data.deliverCoalFirstQuest = FirstFloorQuests.OpenTheDrill;
        data.sellStoneFirstQuest = FirstFloorQuests.OpenTheLift;
        data.upgradeFirstQuest = FirstFloorQuests.OpenTheAnvil;
        data.addMinerFirstQuest = FirstFloorQuests.OpenTheTent;

        data.dailyMissionImplementations = Missions.Daily;
        data.weeklyMissionImplementations = Missions.Weekly;
        data.renewWeeklyMissionNotification = Missions.WeeklyRenewal;

        data.fieldItemSpawnerPrefab = PickUps.Spawner;
        data.fieldItemRandomDrop = [FieldItems.Tnt, CoinBag.Item, FieldItems.GoldenPickaxe, FieldItems.Hoverboard];
        data.purchaseGoldPickaxe = FieldItems.GoldenPickaxe;
        data.purchasedVehicle = FieldItems.Hoverboard;
        data.purchaseItemList.Add(FieldItems.GoldenPickaxe.id, FieldItems.GoldenPickaxe);
        data.purchaseItemList.Add(FieldItems.Hoverboard.id, FieldItems.Hoverboard);

        // Template and kinds are set apart: one charge prefab, and a list of attributes that holds
        // only TNT.
        data.explosiveItemPrefab = ExplosiveTemplates.Charge;
        data.explosiveItemAttributeList = [Explosives.Tnt];

        data.abilityDefinition = Abilities.Ladder;
        data.operatorPresents = [Presents.Welcome, Presents.PotionsForClearedFloors, Presents.PotionsForVips];
    }
}
