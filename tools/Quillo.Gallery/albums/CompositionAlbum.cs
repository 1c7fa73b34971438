namespace Quillo.Gallery;

/// <summary>
/// Where the layers of the screen meet: a panel over a priced sign, markers that gather at one edge or stand over their
/// place, both sales running, the tent by the edge of the view or under the right column beside the drill, the drill bar
/// beside a pad, pads under the counters, the map sign under the right column, the tent's sign beside a timer chip, the
/// upgrade sheet under both sales, below the camp the hero with a full stack or by the chest that he opened there, and on
/// the first floor the pads of the lift and the drill just under the quest, over the hero with a full stack.
/// </summary>
public sealed class CompositionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        InCamp("composition-panel-over-sign", game =>
        {
            game.WalkTo((10, 7));
            game.Tap(game.The<SettingUIComponent>().settingCanvas.settingButton);
        }),
        InCamp("composition-shop-over-sign", game =>
        {
            game.WalkTo((10, 7));
            game.OpenShop();
        }),
        InCamp("composition-markers-one-edge", game => game.WalkTo((18, 6))),
        InCamp("composition-two-sales", game => WithTwoSales(game, 0)),
        InCamp("composition-two-sales-over-an-icon", game => WithTwoSales(game, -0.45f)),
        InCamp("composition-tent-at-edge", game => game.WalkTo((5, 5))),
        InCamp("composition-tent-under-column-by-drill", game => game.WalkTo((6, 5))),
        InCamp("composition-marker-on-screen", game => game.WalkTo((3, 8))),
        InCamp("composition-drill-bar-by-pad", game =>
        {
            game.Hub.onChangeDrillBarAmount?.Invoke(10, 40, 10);
            game.WalkTo((7, 5));
            game.Player.transform.Position += new Vector3(1.1f, 0, 0);
        }),
        new("composition-map-sign-under-column", () =>
        {
            var game = Play.NewGame(MapFarUp);
            game.Hub.onTryShowMissionButton?.Invoke(10);
            game.Hub.onStartPriceOff?.Invoke(Sales.Tnt);
            game.CloseSale();
            game.WalkTo((5, 2));
            game.Wait(1);
            return game;
        }),
        EconomyAlbum.Show("composition-tent-sign-by-a-chip", game =>
        {
            game.Earn(Currencies.Coin, 500);
            game.Hub.onTryShowMissionButton?.Invoke(10);
            game.Hub.onShowTimerUI?.Invoke("NoAds", 86000, Icons.NoAds);
            game.WalkToTent();
            game.Player.transform.Position += new Vector3(-1, 0, 0);
            game.Wait(1);
        }),
        new("composition-upgrades-under-sales", () =>
        {
            var game = Play.NewGame("#######\n#.U...#\n#.....#\n#.....#\n#..P..#\n#######");
            game.Earn(Currencies.Coin, 60);
            game.Earn(Currencies.Potion, 3);
            game.Hub.onTryShowMissionButton?.Invoke(10);
            foreach (var sale in (PurchasePriceOff[])[Sales.Tnt, Sales.HoverboardHour])
            {
                game.Hub.onStartPriceOff?.Invoke(sale);
                game.CloseSale();
            }

            game.WalkToAnvil();
            game.Wait(1);
            return game;
        }),
        InCamp("composition-marker-over-the-stack", game => Burdened(game, (5, 9))),
        InCamp("composition-markers-round-the-hero", game => Burdened(game, (7, 9))),
        new("composition-markers-of-pads-under-the-quest", () =>
        {
            var game = Play.NewGame();
            PadsUnderTheQuest(game);
            game.Wait(1);
            return game;
        }),
        new("composition-marker-on-an-opened-chest", () =>
        {
            var game = Play.NewGame(WithAChest, EconomyAlbum.Surface).WithoutAdBreaks();
            game.Earn(Currencies.Coin, 25);
            game.Earn(Currencies.Token, 12);
            game.PushToward(Play.PositionOf((5, 7)), seconds: 2);
            game.WaitUntil(() => game.Shows("OK"), limit: 5);
            game.Wait(1.2f);
            game.Tap("OK");
            game.WalkTo((5, 9));
            game.Wait(1);
            return game;
        }),
        new("composition-pads-under-counters", () =>
        {
            var game = Play.NewGame(UnderTheCamp);
            game.Earn(Currencies.Coin, 25);
            game.Earn(Currencies.Token, 12);
            game.Earn(Currencies.Potion, 3);
            game.Wait(1);
            return game;
        }),
    ];

    /// <summary>Both sales running, with the tent's pad under them by its rim, or a step to the left by its icon.</summary>
    private static void WithTwoSales(Play game, float stepRight)
    {
        foreach (var sale in (PurchasePriceOff[])[Sales.Tnt, Sales.HoverboardHour])
        {
            game.Hub.onStartPriceOff?.Invoke(sale);
            game.CloseSale();
        }

        game.WalkTo((7, 5));
        game.Player.transform.Position += new Vector3(stepRight, 0, 0);
    }

    /// <summary>A map sign up by the right edge, far from the player.</summary>
    private const string MapFarUp = """
        ############
        #......?...#
        #..........#
        #..........#
        #..........#
        #..........#
        #..........#
        #..P.......#
        ############
        """;

    /// <summary>The economy album's camp with a chest on the way down to its foot.</summary>
    private static readonly string WithAChest = EconomyAlbum.Map.Replace("#..........,~,.......#", "#....C.....,~,.......#");

    /// <summary>A camp far up the screen from the player, so that its pads lie under the counters.</summary>
    private const string UnderTheCamp = """
        ####################
        #T,,L..D..H,,,,,,.T#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #..................#
        #.......P..........#
        ####################
        """;

    /// <summary>The hero with a full stack, below the camp, where the markers of its places gather round him.</summary>
    private static void Burdened(Play game, (int, int) cell)
    {
        game.WalkTo(cell);
        game.Give(Ores.Coal.Drop, game.Collector.currentItemCapacity);
    }

    /// <summary>
    /// On the first floor, the coal below the camp mined until the stack is full, and the hero a step down there: the pads
    /// of the lift and the drill lie near the top, just under the quest, and the anvil up and to the left.
    /// </summary>
    private static void PadsUnderTheQuest(Play game)
    {
        game.InGame.stoneList.knownItems.AddRange(Ores.All.Select(ore => ore.Drop.id));
        game.Wait(1);
        game.MineUntilFull((8, 6), (8, 7), (8, 8), (7, 7), (7, 8));
        game.WalkTo((8, 8));
        game.Player.transform.Position += new Vector3(-0.8f, 0, -0.6f);
        game.Give(Ores.Coal.Drop, game.Collector.currentItemCapacity);
    }

    /// <summary>The lift, the drill and the tent in a row, with coins and tokens enough that every price shows.</summary>
    private static Shot InCamp(string name, Action<Play> act) => EconomyAlbum.Show(name, game =>
    {
        game.Earn(Currencies.Coin, 25);
        game.Earn(Currencies.Token, 12);
        act(game);
        game.Wait(1);
    });
}
