/*
 * Drives a new game through the first floor with simulated walking and tapping. The main test
 * loops over the quest chain, and for each quest calls Settle to regain control and WorkOn to do
 * one round of the task, until the save lists the quest as cleared. WorkOn picks the action by the
 * type of counter and builds on small helpers for mining, unloading, earning and buying. Those
 * move through Go, which settles first, so an offer or camera move cannot leave the player stuck.
 */
namespace Quillo.Tests;

/// <summary>The first floor's quests, played through the pointer by doing just what each one asks.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void ANewcomerWhoFollowsTheQuestsReachesTheSecondFloor()
    {
        using var game = NewGame();
        var progress = game.FloorSave.quest;

        foreach (var quest in FirstFloorQuests.Chain.questLists)
        {
            // Work for one quest can already clear a later one, whose text might then never
            // appear, so either sign is enough to go on.
            game.WaitUntil(() => progress.clearedQuestIDs.Contains(quest.id) || game.Shows(quest.description));
            // One round seldom finishes a quest, so the work repeats. The limit of 60 turns a
            // quest that makes no progress into a failure that names it.
            for (var tries = 0; !progress.clearedQuestIDs.Contains(quest.id); tries++)
            {
                Assert.True(tries < 60, $"Stuck at \"{quest.description}\"");
                Settle(game);
                WorkOn(game, quest.missionCountTypeAttribute.item);
            }
        }

        game.WaitForReload();
        Assert.Equal("amber_2", game.FloorSave.id);
    }

    [Fact]
    public void EachBuildingStaysHiddenUntilItsQuestPopsItInAtFullSize()
    {
        using var game = NewGame();
        var smithy = game.The<UpgradeAreaComponent>();
        Assert.Equal((Vector3.Zero, false), (smithy.owner.transform.LocalScale, smithy.collider.Enabled));

        // Clears quests one by one until the anvil's turn. The six seconds leave room for the
        // reward, the next quest and its camera move.
        while (game.CurrentQuest != FirstFloorQuests.OpenTheAnvil)
        {
            game.ClearQuest();
            game.Wait(seconds: 6);
        }

        Assert.Equal(1, smithy.owner.transform.LocalScale.X, precision: 3);
        game.WalkToAnvil();
        Assert.True(game.CanReach(game.UpgradePanel.upgradeButtonPlayerPickaxe.Button));
        Assert.False(game.CanReach(game.UpgradePanel.upgradeButtonPlayerCapacity.Button));
    }

    [Fact]
    public void ABagFullOfCoalCanBeEmptiedFromTheVeryFirstQuest()
    {
        using var game = NewGame();
        Settle(game);
        // Coal is handed over directly, before any quest has asked for a delivery, so the drill
        // must accept it from the start.
        game.Give(Drops.Coal, 20);

        game.WalkToDrill();

        game.WaitUntil(() => game.Carried() == 0);
    }

    private static Play NewGame()
    {
        var game = Play.NewGame().WithoutAdBreaks();
        game.InGame.stoneList.knownItems.AddRange(Ores.All.Select(ore => ore.Drop.id));
        game.Wait(seconds: 1);
        return game;
    }

    /// <summary>Takes whatever is on offer, and waits for the camera to give control back.</summary>
    private static void Settle(Play game)
    {
        // An open offer also ends the wait, because control may not come back until it is
        // answered.
        game.WaitUntil(() => game.Stat.playable || game.ItemOffer.IsShowing);
        if (game.ItemOffer.IsShowing)
        {
            var offer = game.AwaitOffer();
            // The order matters: an offer is taken if it can be, and closed only when neither of
            // the other buttons shows.
            game.Tap(new[] { offer.getButton, offer.freeButton, offer.closeButton }.First(game.Shows));
            game.Wait(seconds: 1);
            // Another offer may follow the one just answered, so this repeats until none is open.
            Settle(game);
        }
    }

    private static void WorkOn(Play game, AMissionCountTypeAttribute? task)
    {
        switch (task)
        {
            case MissionCount_BrakeBlock breaking:
                MineNearest(game, breaking.dropItem[0]);
                break;
            case MIssionCount_CollectDropItem collecting:
                // Empties the bag first, so there is room for the item the quest wants to see
                // collected.
                Unload(game);
                MineNearest(game, collecting.dropItem);
                break;
            case MissionCount_SellDropItem:
                Earn(game);
                break;
            case MissionCount_Upgrade upgrade:
                Buy(game, upgrade.upgradeType);
                break;
            case MissionCount_AddMinion:
                Earn(game);
                Go(game, game.The<MinionIncreaseAreaComponent>().collider.SceneObject.Position, stay: 4);
                break;
            case MissionCount_UseTNT:
                // Stays for no extra time, so the coal is still standing when the charge is placed
                // beside it.
                Go(game, Nearest(game, Drops.Coal).owner.transform.Position, stay: 0);
                game.Tap(game.TntCanvas.explosiveButton.button);
                break;
            case MissionCount_FloorClear:
                game.Wait(seconds: 5);
                Go(game, game.The<NextFloorCanvasComponent>().triggerListener.SceneObject.Position, stay: 0.2f);
                break;
            // Also handles a quest without a task: two coal stones are mined and delivered.
            default:
                MineNearest(game, Drops.Coal);
                MineNearest(game, Drops.Coal);
                Unload(game);
                break;
        }
    }

    private static void Buy(Play game, UpgradeType type)
    {
        // Does one thing per call: either earns towards the price or buys. The quest loop calls
        // again, so a purchase may take several rounds. A missing status counts as not affordable.
        if (game.Stat.StatusOf(type)?.CheckGreaterRequire(game.Hub) != true)
        {
            Earn(game);
            return;
        }

        game.WalkToAnvil();
        var panel = game.UpgradePanel;
        game.Tap((type == Upgrades.PlayerPickaxe ? panel.upgradeButtonPlayerPickaxe
            : type == Upgrades.PlayerCapacity ? panel.upgradeButtonPlayerCapacity
            : panel.upgradeButtonMinerPickaxe).Button);
        game.Tap(panel.closeButton);
    }

    private static void Earn(Play game)
    {
        // Equal counts mean the bag holds nothing but coal, or nothing at all, so copper is mined
        // to have something to sell.
        if (game.Carried() == game.Carried(Drops.Coal.id))
        {
            MineNearest(game, Drops.Copper);
        }

        Unload(game);
    }

    private static void Unload(Play game)
    {
        // With 5 items of which 3 are coal, the 2 others go to the storage first, and the 3 coal
        // then go to the release point.
        if (game.Carried() > game.Carried(Drops.Coal.id))
        {
            Go(game, game.The<ResourceStorageSpaceComponent>().collider.SceneObject.Position, stay: 3);
        }

        if (game.Carried(Drops.Coal.id) > 0)
        {
            Go(game, game.The<CoalReleasePointComponent>().collider.SceneObject.Position, stay: 2);
        }
    }

    private static void MineNearest(Play game, DropItemAttribute kind)
    {
        var stone = Nearest(game, kind).owner.transform;
        Go(game, stone.Position, stay: 0);
        // Breaking the stone is not the only way out: a camera move or a collector that has
        // stopped would otherwise leave this waiting.
        game.WaitUntil(() => !stone.IsActive || !game.Stat.playable || !game.Collector.isCollecting);
        game.Wait(seconds: 1);
        if (!stone.IsActive)
        {
            // Walks onto the cleared cell to pick up what the stone dropped.
            Go(game, stone.Position, stay: 0.3f);
        }
    }

    /// <summary>
    /// Measures in a straight line, ignoring obstacles. First throws when no stone of the kind is
    /// left, which fails the test.
    /// </summary>
    private static NaturalResourceComponent Nearest(Play game, DropItemAttribute kind) =>
        game.All<NaturalResourceComponent>().Where(stone => stone.Kind == kind)
            .OrderBy(stone => Vector3.Distance(stone.owner.transform.Position, game.Player.transform.Position)).First();

    private static void Go(Play game, Vector3 place, float stay)
    {
        Settle(game);
        game.WalkTo(place);
        game.Wait(stay + 0.3f);
    }
}
