/*
 * Checks which presents a player is offered at game start, and what taking them pays. Veteran
 * edits a save to look like an older player's and then runs the present setup again, while Offered
 * listens for the present button and turns what it shows into readable text. Claims go through the
 * hub by present id.
 */
namespace Quillo.Tests;

public sealed class PresentTests
{
    [Fact]
    public void ANewPlayerIsOfferedTheWelcomeUntilItIsTaken()
    {
        using var game = Play.NewGame("P.");
        game.Restart();
        Assert.Equal(["welcome: Token 10"], Offered(game));

        game.Hub.onApplyOperatorPresent?.Invoke("welcome");
        // This present was never offered to the player, so claiming it by id must leave the potion
        // balance at 0.
        game.Hub.onApplyOperatorPresent?.Invoke(Presents.PotionsForVips.ID);
        game.Restart();

        Assert.Empty(Offered(game));
        Assert.Equal((10, 0), (game.Tokens, game.BalanceOf(Currencies.Potion)));
    }

    [Theory]
    [InlineData("0.9.0", false, "potions_for_cleared_floors: Potion 105")]
    [InlineData("0.8", true, "potions_for_cleared_floors: Potion 105, potions_for_vips: Potion 100")]
    [InlineData("0.9.1", true, "")]
    public void PlayersOfOldVersionsArePaidForFloorsAndForTheVipPack(string lastVersion, bool isVip, string presents)
    {
        using var game = Veteran(lastVersion, isVip);

        // The welcome present comes first for these players too and is skipped. Seven floors at 15
        // potions give the 105.
        Assert.Equal(presents, string.Join(", ", Offered(game).Skip(1)));
    }

    [Fact]
    public void TheFloorCountIsFixedWhenThePresentArrivesUnlessItsRecordIsDamaged()
    {
        using var game = Veteran("0.9.0", isVip: false);
        // Raising the level after the present has arrived would make 13 floors, yet the claim
        // still pays for the 7 recorded in its metadata.
        game.GroupSave.level = 3;

        game.Hub.onApplyOperatorPresent?.Invoke(Presents.PotionsForClearedFloors.ID);
        Assert.Equal(7 * 15, game.BalanceOf(Currencies.Potion));

        game.ExpectFault("Failed to parse save metadata");
        game.InGame.operatorPresent.presents[^1].metadata = "{broken";
        // With unreadable metadata the count is taken from the save as it is now: two level-ups of
        // six floors plus the current one, so 13.
        Assert.Equal(13 * 15, Presents.PotionsForClearedFloors.GetRewardItemsWithCount(game.SaveData, game.Hub)[0].Count);
    }

    /// <summary>A player with seven cleared floors: six from a level-up, and this one.</summary>
    private static Play Veteran(string lastVersion, bool isVip)
    {
        var game = Play.NewGame("P.");
        game.InGame.operatorPresent.lastLoginVersion = lastVersion;
        game.GroupSave.level = 2;
        game.FloorSave.isClear = true;
        if (isVip)
        {
            game.Saved<PurchasingSaveData>().completedPurchaseList.Add(game.Resources.vipPack.productID_prod);
        }

        // Must come after the edits above, because setup reads the version, floors and purchases
        // to decide which presents arrive.
        game.GameSystem<OperatorPresentSystem>().SystemSetupBeforeStart();
        return game;
    }

    private static List<string> Offered(Play game)
    {
        List<string> offered = [];
        // Subscribes before raising the start event, or the presents would be missed. The list
        // stays empty when the button is not shown.
        game.Hub.onShowOperatorPresentButton += presents => offered.AddRange(
            presents.Select(present => $"{present.ID}: {present.Items[0].ID} {present.Items[0].Count}"));
        game.Hub.onGameStart?.Invoke();
        return offered;
    }
}
