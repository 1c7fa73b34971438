/*
 * Covers items lying on the floor: how often they appear, when they are offered, what they cost
 * and how long their effects last. Tests place items through the hub, by mining or as gifts, then
 * accept the offers by tapping and check balances, buffs or what is left lying. Several restart
 * the game or come back later, since first offers and timed effects must outlast a closed game.
 */
namespace Quillo.Tests;

public sealed class FieldItemTests
{
    [Fact]
    public void TheWaitGrowsWithEachItemPlacedAndShrinksWithEachOneTaken()
    {
        var pacing = new FieldItemPacing();

        var waits = "pppppttttttttp".Select(happening =>
        {
            (happening == 'p' ? pacing.OnItemPlaced : (Action)pacing.OnItemTaken)();
            return pacing.spawnTime;
        });

        // Placing adds 15 s, up to 240. The first item taken then drops the wait from 240 to 210,
        // and each further one takes off 15 s, down to 120.
        Assert.Equal([195f, 210, 225, 240, 240, 210, 195, 180, 165, 150, 135, 120, 120, 135], waits);
    }

    [Fact]
    public void OnlyTheFirstStoneAfterTheWaitLeavesAnItem()
    {
        using var game = Play.NewGame("P.r.r.r").WithoutAdBreaks();
        game.Mine((2, 0));
        Assert.Empty(game.All<FieldItemComponent>());

        game.Wait(seconds: 180);
        game.Mine((4, 0));
        // This stone is mined right after one that left an item, so the wait has begun anew and it
        // leaves nothing.
        game.Mine((6, 0));

        Assert.Equal(Play.PositionOf((4, 0)), game.The<FieldItemComponent>().owner.transform.Position);
    }

    [Fact]
    public void TheFirstOfAKindIsFreeAndLaterOnesCostTokensOrAnAd()
    {
        using var game = Play.NewGame("P.....");
        var offer = game.StepOn(CoinBag.Item, (1, 0));
        // The free offer cannot be closed, and play is halted until it is taken.
        Assert.False(game.Stat.playable || game.Shows(offer.closeButton));
        game.Tap(offer.freeButton);
        game.Restart();

        offer = game.StepOn(CoinBag.Item, (2, 0));
        // After a restart the same kind is no longer free, so the first offer was remembered. With
        // no tokens, only the ad is open.
        Assert.False(offer.tokenButton.Interactable);
        game.Tap(offer.rewardFreeButton);
        // An ad closed early gives nothing and leaves the offer open, so the same button can be
        // tapped again.
        game.CloseAdEarly();
        game.Tap(offer.rewardFreeButton);
        game.WatchAd();

        game.Earn(Currencies.Token, CoinBag.Item.tokenCost);
        game.Tap(game.StepOn(CoinBag.Item, (4, 0)).tokenButton);

        // One bag came free, one by the ad and one for tokens, at 100 coins each.
        Assert.Equal(3 * 100, game.Coins);
        Assert.Equal(0, game.Tokens);
        Assert.True(game.Stat.playable);
    }

    [Fact]
    public void WalkingOverAnItemOffersNothingAndAFourthPushesOffTheOldest()
    {
        using var game = Play.NewGame("P.......#");
        for (var x = 1; x <= 4; x++)
        {
            game.Hub.onSpawnFieldItem?.Invoke(FieldItems.Tnt, Play.PositionOf((x, 0)));
        }

        game.WalkTo(cell: (6, 0));
        game.Wait(seconds: 1);

        Assert.False(game.ItemOffer.IsShowing);
        // The item at x = 1 was placed first and is the one missing. Sorting by x makes the
        // comparison independent of the order in which the items are found.
        Assert.Equal(
            [Play.PositionOf((2, 0)), Play.PositionOf((3, 0)), Play.PositionOf((4, 0))],
            game.All<FieldItemComponent>().Select(item => item.owner.transform.Position).OrderBy(at => at.X));
    }

    /// <summary>Where the player stops, from the item's middle; the camera looks from lower z.</summary>
    [Theory]
    [InlineData(0f, -1.7f, true)] // in front, the figure drawn over the item
    [InlineData(1.25f, 0f, true)] // at the side, on the item's patch of light
    [InlineData(0f, 1.25f, true)] // behind it, on the patch
    [InlineData(0f, -2.4f, false)] // in front, clear of it
    [InlineData(2f, 0f, false)] // beside it
    [InlineData(0f, 2f, false)] // behind it
    public void AnItemIsOfferedWhereTheFigureLooksToReachIt(float x, float z, bool isOffered)
    {
        using var game = Play.NewGame("...\n...\nP..");
        game.Hub.onSpawnFieldItem?.Invoke(FieldItems.GoldenPickaxe, Play.PositionOf((1, 1)));
        game.Wait(seconds: 1);

        // The player is put down directly, so the result depends on the resting place and not on
        // the way there.
        game.Player.transform.Position = Play.PositionOf((1, 1)) + new Vector3(x, 0, z);
        game.Wait(seconds: 0.5f);

        Assert.Equal(isOffered, game.ItemOffer.IsShowing);
    }

    [Fact]
    public void APooledItemComesBackWholeAndIsOfferedOnce()
    {
        using var game = Play.NewGame("P....");
        game.Tap(game.StepOn(FieldItems.Hoverboard, (2, 0)).freeButton);
        game.Wait(seconds: 1);
        var offers = 0;
        // The counter is attached after the first item is gone and so counts only offers of the
        // second one.
        game.Hub.onShowFieldItemUI += (_, _, _) => offers++;

        game.StepOn(FieldItems.Hoverboard, (4, 0));

        var item = game.The<FieldItemComponent>();
        Assert.Equal(Vector3.One, item.owner.transform.LocalScale);
        // A single handler on the trigger shows that none was left over from the item's earlier
        // use; a second one would offer it twice.
        Assert.Equal((1, 1), (offers, item.triggerListener.onTriggerEnter?.GetInvocationList().Length));
        Assert.Equal(1, game.Entities.GetEntityNumbers<FieldItemGroup>());
    }

    [Fact]
    public void GiftsThatComeTogetherOrBehindAPanelAreEachOffered()
    {
        using var game = Play.NewGame(meetsOres: false, new FloorPlan("Test", 100, new(".D.\n...\n...\nP.."))
        {
            Gifts = [Gifts.Tokens.At(0.1f), Gifts.Tokens.At(0.2f), Gifts.Potions.At(0.3f)],
        });

        // An object in currentOpenUI makes the game treat a panel as open. Progress of 40 out of
        // 100 passes all three thresholds at once, so three gifts land but none is offered until
        // the panel is cleared.
        game.Stat.currentOpenUI = game.Player.gameObject;
        game.Hub.onCheckGiftThreshold?.Invoke(40, 100);
        game.Wait(seconds: 2);
        Assert.False(game.ItemOffer.IsShowing);
        Assert.Equal(3, game.All<FieldItemComponent>().Count);
        game.Stat.currentOpenUI = null;

        game.Tap(game.AwaitOffer().getButton);
        game.Tap(game.AwaitOffer().rewardX2Button);
        game.WatchAd();
        game.Tap(game.AwaitOffer().getButton);

        // The first gift gives 5 tokens and the second, doubled by the ad, gives 10.
        Assert.Equal(3 * 5, game.Tokens);
        Assert.Equal(15, game.BalanceOf(Currencies.Potion));
    }

    [Fact]
    public void AGoldenPickaxeOutlastsARestartButNotItsTime()
    {
        using var game = Play.NewGame("P..");
        game.Tap(game.StepOn(FieldItems.GoldenPickaxe, (2, 0)).freeButton);

        // After 170 s away the efficiency is still doubled to 200. Another 15 s brings it back to
        // 100, so the time runs on while the game is closed.
        game.ComeBackAt(game.WallClock.Now.AddSeconds(170));
        Assert.Equal(200, game.Collector.currentCollectEfficiency);

        game.ComeBackAt(game.WallClock.Now.AddSeconds(15));
        Assert.Equal(100, game.Collector.currentCollectEfficiency);
    }

    [Fact]
    public void AnOwnedKindIsNotDrawnUntilItsTimeIsUpEvenIfThatHappensWhileClosed()
    {
        using var game = Play.NewGame("P....");
        game.Hub.onSpawnFieldItem?.Invoke(FieldItems.GoldenPickaxe, Play.PositionOf((4, 0)));

        Rewards.GoldenPickaxe().item?.ApplyReward(game.Hub);
        // Gaining the pickaxe also replaces the one already lying on the floor with another kind.
        Assert.NotSame(FieldItems.GoldenPickaxe, game.The<FieldItemComponent>().fieldItem);
        game.Restart();
        Assert.DoesNotContain(FieldItems.GoldenPickaxe, DrawMany(game));

        game.ComeBackAt(game.WallClock.Now.AddHours(1));
        // The expired purchase is removed on return, which puts the kind back among those drawn.
        Assert.Empty(game.InGame.purchaseItems.items);
        Assert.Contains(FieldItems.GoldenPickaxe, DrawMany(game));
    }

    private static List<AFieldItem> DrawMany(Play game)
    {
        List<AFieldItem> drawn = [];
        // Forty draws make it very unlikely that an allowed kind is missed. Items still lying
        // there are added again on each pass, so the list can show whether a kind came up but not
        // how often.
        for (var i = 0; i < 40; i++)
        {
            game.Hub.onSpawnRandomFieldItem?.Invoke(Play.PositionOf((4, 0)));
            drawn.AddRange(game.All<FieldItemComponent>().Select(item => item.fieldItem));
        }

        return drawn;
    }
}
