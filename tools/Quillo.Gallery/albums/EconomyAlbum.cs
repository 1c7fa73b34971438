/*
 * Builds the pictures of selling, hiring, repairing and cart riding on one shared map. Show wraps
 * a scenario in a new game on Map and Surface without ad breaks, and the scenario then drives the
 * player with StandAt, Sell, Cross and Load. Most moments are caught by waiting for a game
 * condition and then running a short fixed time. LongestAlbum also uses Show and StandAt, so a
 * change to them or to the map moves its pictures too.
 */
namespace Quillo.Gallery;

/// <summary>The lift, the tent and the miners, carts and bridges, each with its signs.</summary>
public sealed class EconomyAlbum : IAlbum
{
    /// <summary>
    /// Cells are addressed as (column, row) from the top left, starting at zero, so (11, 5) is the
    /// cell just left of the '~' column and (5, 8) the one left of 'M'. The shots hard-code such
    /// cells; shifting a row or column here means adjusting them.
    /// </summary>
    internal const string Map = """
        ######################
        #T,,......,,~,,,....T#
        #,,L..D..H,,~,..oo..,#
        #,.........,~,..1o...#
        #..::::::::,~,.......#
        #...P.:::::.~......r.#
        #.....:....,~,.......#
        #..........,~,.......#
        #,....M....,~,1...,,,#
        #T,,.......,~,,,,,,,T#
        ############~#########
        """;

    internal const string Surface = """
        .
        .
        .
        .
        .
        ............>
        .
        ..S==.....=======G
        ....=.....=
        ....=======
        """;

    public IEnumerable<Shot> Shots =>
    [
        Show("economy-lift-ore", game => Sell(game, until: () => game.The<MoneyExchangerComponent>().exchangeObjectList.Count > 0)),
        Show("economy-lift-coins", game => Sell(game, until: () => game.Coins > 0)),
        Show("economy-lift-down", game => Sell(game, until: () => game.The<MoneyExchangerComponent>().owner.gameObject
            .Tree().Any(part => part.Name == "Cage" && part.LocalPosition.Y < -5))),
        Show("economy-tent", game =>
        {
            game.Earn(Currencies.Coin, 100);
            game.WalkToTent();
            // The test is for exactly one miner, so the 100 coins earned above must lead to a
            // first hire for the wait to end.
            game.WaitUntil(() => game.FloorSave.minerCount == 1);
            game.Wait(seconds: 0.7f);
        }),
        Show("economy-chain", game =>
        {
            game.StartWithMiners(15);
            game.WalkTo((2, 4));
            game.WalkTo((3, 6));
            game.WalkTo((7, 6));
        }),
        Show("economy-reward-miner", game => StandAt(game, (5, 8))),
        Show("economy-bridge-far", game => StandAt(game, (9, 5))),
        Show("economy-bridge-broken", game => StandAt(game, (11, 5))),
        Show("economy-bridge-repairing", game =>
        {
            StandAt(game, (11, 5));
            game.StartRepair(game.The<BridgeComponent>());
        }),
        Show("economy-bridge-minimized", game =>
        {
            StandAt(game, (11, 5));
            game.StartRepair(game.The<BridgeComponent>());
            // The repair has to be started from beside the bridge; walking two cells back to
            // column 9 then shows the same repair from a distance.
            StandAt(game, (9, 5));
        }),
        Show("economy-bridge-done", game =>
        {
            StandAt(game, (11, 5));
            game.StartRepair(game.The<BridgeComponent>());
            // The repair is timed by moving the wall clock an hour on instead of playing through
            // it; the game seconds that follow let the scene react.
            game.WallClock.Advance(TimeSpan.FromHours(1));
            game.Wait(seconds: 1.6f);
        }),
        Show("economy-cart-broken", game => Cross(game)),
        Show("economy-cart-repairing", game => game.StartRepair(Cross(game))),
        Show("economy-cart-loading", game =>
        {
            Load(game);
            game.Wait(seconds: 2.2f);
        }),
        Show("economy-cart-riding", game =>
        {
            var cart = Load(game);
            game.WaitUntil(() => cart.moveTimer > 1.2f);
        }),
        Show("economy-cart-start", game =>
        {
            Load(game);
            game.WaitUntil(() => game.Coins > 0);
            // Load leaves the player at (17, 7), right of the '~' column, while (3, 6) lies left
            // of it, so the walk is held back until the first coins have come in.
            StandAt(game, (3, 6));
        }),
    ];

    internal static Shot Show(string name, Action<Play> play) => new(name, () =>
    {
        var game = Play.NewGame(Map, Surface).WithoutAdBreaks();
        play(game);
        return game;
    });

    internal static void StandAt(Play game, (int, int) cell)
    {
        game.WalkTo(cell);
        game.Wait(seconds: 0.7f);
    }

    private static void Sell(Play game, Func<bool> until)
    {
        game.Give(Drops.Copper, 12);
        game.Give(Drops.Turquoise, 8);
        game.WalkToLift();
        // The goods are handed over at the lift, so the condition is only polled after the walk;
        // the caller picks which stage of the sale ends the wait.
        game.WaitUntil(until);
        game.Wait(seconds: 0.25f);
    }

    /// <summary>Puts the player down beside the broken cart on the far bank.</summary>
    private static MinecartComponent Cross(Play game)
    {
        // The position is set directly because the '~' column separates the starting bank from
        // column 17; the short walk in StandAt then brings the player to rest by normal movement.
        game.Player.transform.Position = Play.PositionOf((17, 5));
        StandAt(game, (17, 6));
        return game.The<MinecartComponent>();
    }

    private static MinecartComponent Load(Play game)
    {
        var cart = Cross(game);
        // The cart is repaired before the ore is given and the player steps to (17, 7), so that
        // loading finds a working cart.
        game.Repair(cart);
        game.Give(Drops.Coal, 8);
        game.Give(Drops.Copper, 10);
        game.WalkTo((17, 7));
        return cart;
    }
}
