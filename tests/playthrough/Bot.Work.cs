using System.Diagnostics.CodeAnalysis;

namespace Quillo.Playthrough;

// What the bot does on the floor: one short errand a turn, chosen from what the game shows now.
public sealed partial class Bot
{
    private static readonly UpgradeType[] AtTheSmithy =
        [Upgrades.PlayerPickaxe, Upgrades.PlayerCapacity, Upgrades.MinerPickaxe];

    /// <summary>Stones, drops, chests, miners and pads that did not answer, with the game second of the last try.</summary>
    private readonly Dictionary<object, float> outOfReach = [];

    private FuelTankComponent? Tank => game.All<FuelTankComponent>().FirstOrDefault();

    private NextFloorCanvasComponent? ExitSign =>
        game.All<NextFloorCanvasComponent>().FirstOrDefault(sign => sign.canvasParent.IsActiveInScene);

    private bool IsFull => game.Carried() >= game.Collector.currentItemCapacity;

    private int CarriedOre => game.Carried() - game.Carried(Drops.Coal.id);

    private void TakeATurn()
    {
        var task = game.CurrentQuest?.missionCountTypeAttribute.item;
        if (IsFull && PadToLoad() is { } pad)
        {
            Ride(pad);
        }
        else if (IsFull || (task is MissionCount_SellDropItem && CarriedOre > 0))
        {
            Unload();
        }
        else if (task is MissionCount_Upgrade wanted && CanUpgrade(wanted.upgradeType))
        {
            Upgrade(wanted.upgradeType);
        }
        else if (CanHire())
        {
            Hire();
        }
        else if (game.TntStock > 0 && game.TntCanvas.explosiveButton is { buttonMode: ExplosiveButton.ButtonMode.Enabled } tnt
            && game.CanReach(tnt.button))
        {
            Blast();
        }
        else if (SiteToVisit() is { } site)
        {
            Visit(site);
        }
        else if (IsFreeToRoam(task) && WaitingMiner() is { } miner)
        {
            Take(miner);
        }
        else if (IsFreeToRoam(task) && ClosedChest() is { } chest)
        {
            Open(chest);
        }
        else if (task is not MissionCount_Upgrade && !IsSavingForTheTent(task)
            && AtTheSmithy.Where(CanUpgrade).FirstOrDefault() is { } spare)
        {
            Upgrade(spare);
        }
        else if (LyingDrop() is { } drop)
        {
            PickUp(drop);
        }
        else
        {
            Mine(WantedKind(task));
        }
    }

    /// <summary>A newcomer follows the banner; side trips wait for the long haul of coal, or for the quests' end.</summary>
    private static bool IsFreeToRoam(AMissionCountTypeAttribute? task) =>
        task is null or MissionCount_DeliverCoal or MissionCount_FloorClear;

    /// <summary>The kind of stone that the quest asks for, or else what earns most towards leaving the floor.</summary>
    private DropItemAttribute WantedKind(AMissionCountTypeAttribute? task) => task switch
    {
        MissionCount_BrakeBlock { dropItem: [var kind, ..] } => kind,
        MIssionCount_CollectDropItem collecting => collecting.dropItem,
        MissionCount_SellDropItem or MissionCount_AddMinion or MissionCount_Upgrade when IsOpen(Lift) => RichestOre(),
        _ when IsOpen(Lift) && Tank?.IsFull == true => RichestOre(),
        _ => Drops.Coal,
    };

    /// <summary>The most valuable ore that stands on the floor and can be reached.</summary>
    private DropItemAttribute RichestOre() =>
        Stones().Where(stone => stone.Kind != Drops.Coal && stone.Kind != Drops.Rock && stone.Kind != Drops.Token)
            .OrderByDescending(stone => stone.Kind.price).FirstOrDefault(stone => CanGetAt(stone.owner.transform.Position))
            ?.Kind ?? Drops.Coal;

    private void Unload()
    {
        if (CarriedOre > 0 && IsOpen(Lift))
        {
            Note($"sells {CarriedOre} ore");
            GoAndStay(Lift.collider.SceneObject.Position, until: () => CarriedOre == 0 && !game.Stat.isExchanging);
        }

        if (game.Carried(Drops.Coal.id) > 0 && Tank is { IsFull: false } && IsOpen(Drill))
        {
            Note($"brings {game.Carried(Drops.Coal.id)} coal to the drill");
            GoAndStay(Drill.collider.SceneObject.Position, until: () => game.Carried(Drops.Coal.id) == 0);
        }

        if (IsFull)
        {
            Mine(Drops.Coal);
        }
    }

    private bool CanUpgrade(UpgradeType type) =>
        IsOpen(Smithy) && game.Stat.StatusOf(type) is { } status && !status.CheckIsLevelMax()
        && status.CheckGreaterRequire(game.Hub);

    private void Upgrade(UpgradeType type)
    {
        Note($"upgrades {type.id} from level {game.LevelOf(type)}");
        var panel = game.UpgradePanel;
        StepOnto(Smithy!.collider.SceneObject.Position, isAnswered: () => panel.IsShowing);
        var button = type == Upgrades.PlayerPickaxe ? panel.upgradeButtonPlayerPickaxe
            : type == Upgrades.PlayerCapacity ? panel.upgradeButtonPlayerCapacity : panel.upgradeButtonMinerPickaxe;
        if (game.CanReach(button.Button) && button.Button.Interactable)
        {
            game.Tap(button.Button);
        }
        else
        {
            Note($"finds its button covered by {HitTest.At(game.PointOf(button.Button))?.SceneObject}");
        }

        game.Wait(0.3f);
        if (game.CanReach(panel.closeButton))
        {
            game.Tap(panel.closeButton);
        }

        game.Wait(0.7f);
    }

    /// <summary>Whether the tent's sign asks a price that the coins cover. It counts this floor's miners, as the tent
    /// does, not the levels that the whole island has bought.</summary>
    private bool CanHire() =>
        IsHiring() && game.Stat.StatusOf(Tent!.minionCountUpgradeType) is { } status
        && game.Coins >= status.nextUpgradeCoinPrice - game.FloorSave.minerAreaInsertedCoin;

    /// <summary>Whether the tent takes on more miners: like its price, that goes by the miners of this floor.</summary>
    private bool IsHiring() =>
        IsOpen(Tent) && game.Stat.StatusOf(Tent.minionCountUpgradeType) is { } status
        && !status.CheckIsLevelMax(game.FloorSave.minerCount);

    /// <summary>A player whom the banner asks to hire saves the coins for the tent, rather than spend them at the anvil.</summary>
    private bool IsSavingForTheTent(AMissionCountTypeAttribute? task) =>
        task is MissionCount_AddMinion && IsHiring();

    private void Hire()
    {
        var (miners, pad) = (game.FloorSave.minerCount, Tent!.collider.SceneObject.Position);
        Note($"hires miner {miners + 1}");
        if (Tent.innerPlayer is not null)
        {
            StepOff(pad);
        }

        GoAndStay(pad, until: () => game.FloorSave.minerCount > miners, limit: 40);
    }

    private void Blast()
    {
        var coal = Nearest(Drops.Coal);
        Note($"sets off TNT by the coal at {coal?.id}");
        if (coal is not null)
        {
            game.WalkTo(coal.owner.transform.Position);
        }

        // Walking there may have brought up an offer over the button; the next turn answers it first.
        var button = game.TntCanvas.explosiveButton.button;
        if (!game.CanReach(button))
        {
            return;
        }

        game.Tap(button);
        game.Wait(3);
    }

    private RewardMinerComponent? WaitingMiner() => game.All<RewardMinerComponent>().FirstOrDefault(miner =>
        !miner.isUnlocked && game.Tokens >= miner.tokenPrice && IsWorthATry(miner)
        && CanGetAt(miner.owner.transform.Position));

    private void Take(RewardMinerComponent miner)
    {
        Note($"pays {miner.tokenPrice} tokens for the miner at {miner.id}");
        game.WalkTo(miner.owner.transform.Position);
        game.PushToward(miner.owner.transform.Position, seconds: 0.5f);
        game.Wait(0.7f);
        if (game.CanReach(miner.canvas.tokenButton))
        {
            game.Tap(miner.canvas.tokenButton);
        }
        else
        {
            outOfReach[miner] = Seconds;
        }

        game.Wait(1);
    }

    private TreasureChestComponent? ClosedChest() =>
        game.All<TreasureChestComponent>().FirstOrDefault(chest =>
            !chest.isOpened && IsWorthATry(chest) && CanGetAt(chest.owner.transform.Position));

    private void Open(TreasureChestComponent chest)
    {
        Note($"opens the chest at {chest.id}");
        game.WalkTo(chest.owner.transform.Position);
        game.PushToward(chest.owner.transform.Position, seconds: 0.5f);
        game.Wait(1);
        if (!chest.isOpened)
        {
            Note($"stays {Distance(chest.owner.transform.Position):0.00} from the chest, which opens within {chest.touchToOpenRadius}");
            outOfReach[chest] = Seconds;
        }
    }

    /// <summary>
    /// Walks onto a pad and waits for what it opens. A pad answers only a player who comes onto it, so one who
    /// already stands there steps off and back on.
    /// </summary>
    private void StepOnto(Vector3 pad, Func<bool> isAnswered)
    {
        game.WalkTo(pad);
        game.Wait(0.7f);
        if (isAnswered())
        {
            return;
        }

        StepOff(pad);
        game.WalkTo(pad);
        game.Wait(0.7f);
    }

    private void StepOff(Vector3 pad)
    {
        var side = game.Player.transform.Position - pad;
        game.WalkTo(pad + (side.Length() > 0.5f ? side.Normalized() : Vector3.Forward) * 4);
    }

    /// <summary>Walks onto a place and stays there until something has happened, or for some seconds.</summary>
    private void GoAndStay(Vector3 place, Func<bool> until, float limit = 15)
    {
        game.WalkTo(place);
        for (var waited = 0f; waited < limit && !until(); waited += 0.25f)
        {
            game.Wait(0.25f);
        }
    }

    private ResourceStorageSpaceComponent? Lift => game.All<ResourceStorageSpaceComponent>().FirstOrDefault();

    private CoalReleasePointComponent? Drill => game.All<CoalReleasePointComponent>().FirstOrDefault();

    private UpgradeAreaComponent? Smithy => game.All<UpgradeAreaComponent>().FirstOrDefault();

    private MinionIncreaseAreaComponent? Tent => game.All<MinionIncreaseAreaComponent>().FirstOrDefault();

    // A building that the floor's quests have not shown yet stands there without its trigger.
    private static bool IsOpen([NotNullWhen(true)] ResourceStorageSpaceComponent? lift) => lift?.collider.Enabled == true;

    private static bool IsOpen([NotNullWhen(true)] CoalReleasePointComponent? drill) => drill?.collider.Enabled == true;

    private static bool IsOpen([NotNullWhen(true)] UpgradeAreaComponent? smithy) => smithy?.collider.Enabled == true;

    private static bool IsOpen([NotNullWhen(true)] MinionIncreaseAreaComponent? tent) => tent?.collider.Enabled == true;
}
