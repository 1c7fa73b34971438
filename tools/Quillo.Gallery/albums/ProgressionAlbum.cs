/*
 * Supplies shots of two kinds. Those on sand have AddPlaces or AddPickUps stand templates under a
 * scene root through Put. Those in play go through InPlay, which starts a new game on one fixed
 * map, lets the shot's own action drive it with hub events, walks, taps and waits, and returns
 * that game. The cells named in the actions belong to that map, so the two must change together.
 */
namespace Quillo.Gallery;

/// <summary>The smithy, field items, TNT and chests, on their own and in play.</summary>
public sealed class ProgressionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OnSand("progression-places", AddPlaces, zoom: 1.4f, seconds: 1),
        Shot.OnSand("progression-pick-ups", AddPickUps, zoom: 1.6f, seconds: 1),
        InPlay("upgrade-panel", game => AtTheAnvil(game, coins: 50)),
        InPlay("upgrade-panel-lesson", game =>
        {
            // The focus event goes out before the walk, so the request has been made by the time
            // the player reaches the anvil.
            game.Hub.onUpgradeCanvasFocusToUpgradeButtonPlayerPickaxe?.Invoke();
            AtTheAnvil(game, coins: 30);
        }),
        InPlay("upgrade-panel-first-lesson", game =>
        {
            game.Hub.onUpgradeCanvasFocusToUpgradeButtonPlayerPickaxe?.Invoke();
            game.Earn(Currencies.Coin, 30);
            game.WalkToAnvil();
        }),
        InPlay("offer-free", game => game.StepOn(FieldItems.Hoverboard, (3, 3))),
        InPlay("offer-priced", game =>
        {
            // Takes the first bag through its free button, then steps on another at a different
            // cell, so the shot ends on the offer that follows a free one.
            game.Tap(game.StepOn(CoinBag.Item, (3, 3)).freeButton);
            game.StepOn(CoinBag.Item, (2, 3));
        }),
        InPlay("offer-gift", game =>
        {
            var gift = game.Hub.onEnforceSpawnFieldItem(Gifts.Potions, game.Player.transform.Position);
            game.Hub.onShowFieldItemUI?.Invoke(gift, new(IsFirst: false, IsGift: true), (int)FieldItemType.Gift_Potion);
            game.AwaitOffer();
        }),
        InPlay("offer-gift-at-an-ad-break", game =>
        {
            var gift = game.Hub.onEnforceSpawnFieldItem(Gifts.Tokens, game.Player.transform.Position);
            game.Hub.onShowFieldItemUI?.Invoke(gift, new(IsFirst: false, IsGift: true), (int)FieldItemType.Gift_Token);
            // As analytics would on starting up, which tells the countdown its reward.
            game.Ads.SetGetInterstitialRewardValue(() => game.Hub.onGetInterstitialRewardCoin());
            game.Ads.forcedInterstitialInfo.isShowInterstitial = true;
            // Derived from the period, so the counter stays 5 short of it if the period changes: a
            // period of 100 would give 95.
            game.Ads.forcedInterstitialInfo.playCounter = game.Ads.forcedInterstitialInfo.playPeriod - 5;
            game.AwaitOffer();
        }),
        InPlay("hoverboard-ride", game =>
        {
            Rewards.Hoverboard().item?.ApplyReward(game.Hub);
            Rewards.GoldenPickaxe().item?.ApplyReward(game.Hub);
            game.Hub.onSpawnFieldItem?.Invoke(FieldItems.Tnt, Play.PositionOf((6, 4)));
            // The drag is left unreleased, so the steering input is still held when the action
            // returns.
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(-200, -60), seconds: 0.6f, release: false);
        }),
        InPlay("tnt-fuse", game => PlaceTnt(game, thenWait: 2)),
        InPlay("tnt-blast", game => PlaceTnt(game, thenWait: 3.2f)),
        InPlay("tnt-smoke", game => PlaceTnt(game, thenWait: 4.1f)),
        InPlay("tnt-panel", game =>
        {
            game.Hub.onShowExplosiveUIFromTNTBox?.Invoke();
            game.Wait(seconds: 1);
        }),
    ];

    /// <summary>
    /// The game is created inside the lambda, so each run of it plays on a new game and no shot
    /// inherits another's coins or items.
    /// </summary>
    private static Shot InPlay(string name, Action<Play> play) => new(name, () =>
    {
        var game = Play.NewGame("""
            ##########
            #,U...X,,#
            #,.......#
            #...P...C#
            #,......,#
            #..oo1...#
            #..oBoB.T#
            #T..r1o..#
            ##########
            """);
        play(game);
        return game;
    });

    /// <summary>
    /// Both levels are loaded and the coins earned before the walk, so they are in place on arrival
    /// at the anvil. An upgrade without a status is skipped.
    /// </summary>
    private static void AtTheAnvil(Play game, int coins)
    {
        game.Stat.StatusOf(Upgrades.PlayerCapacity)?.LoadStatus(level: 15, floorIndex: 0);
        game.Stat.StatusOf(Upgrades.MinerPickaxe)?.LoadStatus(level: 14, floorIndex: 0);
        game.Earn(Currencies.Coin, coins);
        game.WalkToAnvil();
    }

    /// <summary>
    /// The stock is added before the button is tapped, and the player then walks away from the cell
    /// where it was tapped.
    /// </summary>
    private static void PlaceTnt(Play game, float thenWait)
    {
        game.Hub.onAddExplosiveItemCount?.Invoke(Explosives.Tnt, 3);
        game.WalkTo(cell: (4, 4));
        game.Tap(game.TntCanvas.explosiveButton.button);
        game.WalkTo(cell: (2, 3));
        // Makes thenWait a reading of the item's timer, not a pause after the walk: with 2 asked
        // for and the timer at 0.5, it waits 1.5. The walk must therefore take less than thenWait.
        game.Wait(thenWait - game.The<ExplosiveItemComponent>().timer);
    }

    private static void AddPlaces(SceneObject root)
    {
        Put(UpgradeTemplates.Smithy, root, -2, 5);
        Put(ExplosiveTemplates.TntBox, root, 2.8f, 5);
        Put(Chests.Treasure, root, -3, -2);
        // Same chest as on its left, but with the open trigger set, so the two show different
        // states.
        Put(Chests.Treasure, root, 0, -2).Get<Animator>()?.SetTrigger(TreasureChestSystem.open_parameter);
        Put(Barrels.Powder, root, 3, -2);
    }

    private static void AddPickUps(SceneObject root)
    {
        Template[] items =
        [
            PickUps.Tnt, PickUps.GoldenPickaxe, PickUps.Hoverboard,
            .. CoinBag.Item.mapCurrencies.Select(look => look.DisplayModel),
            PickUps.TokenGift, PickUps.TntGift, PickUps.PotionGift,
        ];
        foreach (var (i, item) in items.Index())
        {
            // Fills rows of three: x runs -2.9, 0, 2.9 and each row drops z by 4. Item 4 has
            // column 1 and, by integer division, row 1, so it stands at (0, 0).
            Put(item, root, i % 3 * 2.9f - 2.9f, 4 - i / 3 * 4);
        }
    }

    private static SceneObject Put(Template template, SceneObject root, float x, float z) =>
        template.Instantiate(new Vector3(x, 0, z), Quaternion.Identity, root);
}
