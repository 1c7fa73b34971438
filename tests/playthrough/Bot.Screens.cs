namespace Quillo.Playthrough;

// What covers the mine, and the ways off a floor: the exit sign and the floor map.
public sealed partial class Bot
{
    /// <summary>Tokens the bot must hold to buy a charge at the TNT box, which keeps enough for a stranded miner.</summary>
    private const int TokensForTnt = 25;

    private FloorMapCanvas Map => game.The<FloorMapComponent>().canvas;

    /// <summary>Answers whatever panel stops play, as a player who spends nothing would. True if there was one.</summary>
    private bool DismissWhatCovers()
    {
        // A map that opens away from the exit sign was walked into by the map sign's pad, and is closed again.
        if (ExitSign is null && (OnTop<FloorMapPanel>(panel => panel.closeButtons[0])
            ?? OnTop<FloorIslandPanel>(panel => panel.closeButton)) is { } leaveMap)
        {
            Note("closes the map that it walked into");
            game.Tap(leaveMap);
            game.Wait(0.8f);
            return true;
        }

        if (game.ItemOffer.IsShowing)
        {
            var offer = game.AwaitOffer();
            var take = new[] { offer.freeButton, offer.getButton, offer.closeButton }.FirstOrDefault(game.CanReach);
            Note(take is null ? "waits for the item offer" : $"answers the item offer with {take.SceneObject}");
            if (take is not null)
            {
                game.Tap(take);
            }

            game.Wait(1);
            return true;
        }

        if ((OnTop<NewStonePanel>(panel => panel.okButton) ?? OnTop<NewCollectionPanel>(panel => panel.okButton)
            ?? OnTop<YouGotPanel>(panel => panel.getButton)) is { } ok)
        {
            Note($"closes {ok.SceneObject.Parent}");
            game.Tap(ok);
            game.Wait(0.8f);
            return true;
        }

        if (game.TntCanvas.addExplosivePanel is { IsShowing: true } tntOffer && game.CanReach(tntOffer.closeButton))
        {
            // The TNT box offers a charge for tokens, or one for an ad; the bot buys while it is rich enough.
            var buy = game.Tokens >= TokensForTnt && game.CanReach(tntOffer.addButton);
            Note(buy ? "buys a charge at the TNT box" : "closes the TNT offer");
            game.Tap(buy ? tntOffer.addButton : tntOffer.closeButton);
            if (buy)
            {
                game.Tap(tntOffer.closeButton);
            }

            game.Wait(0.7f);
            return true;
        }

        if (game.UpgradePanel.IsShowing && game.CanReach(game.UpgradePanel.closeButton))
        {
            Note("closes the upgrade panel");
            game.Tap(game.UpgradePanel.closeButton);
            game.Wait(0.7f);
            return true;
        }

        if (!game.Stat.playable)
        {
            game.Wait(0.5f);
            return true;
        }

        return false;
    }

    private Button? OnTop<TPanel>(Func<TPanel, Button> button) where TPanel : class =>
        Stage.FindAll<TPanel>().Select(button).FirstOrDefault(game.CanReach);

    /// <summary>Steps onto the exit sign, which the lifted finger taps. True once the player is on another floor.</summary>
    private bool Leave(NextFloorCanvasComponent sign)
    {
        Note($"steps onto the exit sign ({sign.nextMode})");
        var scene = game.Main;
        game.WalkTo(sign.triggerListener.SceneObject.Position);
        game.Wait(0.5f);
        switch (sign.nextMode)
        {
            case NextFloorCanvasComponent.NextMode.NextFloor when sign.isChangingNextScene:
                game.WaitForReload();
                return true;
            case NextFloorCanvasComponent.NextMode.NextMap when Map.floorIslandPanel.IsShowing || Map.floorMapPanel.IsShowing:
                GoToNextIsland();
                return game.Main != scene;
            case NextFloorCanvasComponent.NextMode.ComingSoon:
                return false;
            default:
                // Not in the sign's area yet: step off and try again next turn.
                game.WalkTo(game.Player.transform.Position + new Vector3(0, 0, -3));
                return false;
        }
    }

    /// <summary>On the map, picks the island after this one and goes to its first floor.</summary>
    private void GoToNextIsland()
    {
        var next = game.Hub.getCurrentFloorGroupIndex() + 1;
        game.WaitUntil(() => Map.floorIslandPanel.IsShowing, limit: 3);
        game.Wait(0.5f);
        Note($"chooses island {next + 1} on the map");
        game.Tap(Map.floorIslandPanel.islandButtons[next].clickButton);
        game.WaitUntil(() => Map.floorMapPanel.IsShowing, limit: 3);
        game.Wait(0.5f);
        game.Tap(Map.floorMapPanel.goButton);
        game.WaitForReload();
    }

    /// <summary>At the end of the campaign, opens the map by its sign and levels up the first island.</summary>
    private void LevelUpFirstGroup()
    {
        Note("walks to the map sign");
        game.WalkTo(game.The<ShowMapCanvasComponent>().owner.transform.Position);
        game.WaitUntil(() => Map.floorIslandPanel.IsShowing, limit: 3);
        game.Wait(0.5f);
        game.Tap(Map.floorIslandPanel.islandButtons[0].clickButton);
        game.WaitUntil(() => Map.floorMapPanel.IsShowing, limit: 3);
        game.Wait(0.5f);
        game.Tap(Map.floorMapPanel.levelUpButton);
        game.WaitUntil(() => Map.levelUpPanel.IsShowing, limit: 3);
        game.Wait(0.5f);
        Note("levels up the first island");
        game.Tap(Map.levelUpPanel.letsGoButton);
        game.WaitForReload();
        LevelledUp?.Invoke($"{game.GroupSave.id} levelled up to {game.GroupSave.level}, now on {game.FloorSave.id}");
    }
}
