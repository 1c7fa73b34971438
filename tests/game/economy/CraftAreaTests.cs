/*
 * Checks a craft area that takes stock from the player one piece at a time and puts up a product
 * once its requirement is met. The tests spawn a Workshop on a small floor, change the stock
 * through the hub and walk the player in and out of its trigger. They watch the count on the
 * RequireAttribute passed in, which the area raises as pieces arrive. Timing matters here: a wait
 * on entering comes before the first delivery, and a delivery timer spaces the pieces.
 */
namespace Quillo.Tests;

public sealed class CraftAreaTests
{
    private static readonly Template<EntityComponent> Product = new("Product", root => root.Add(new EntityComponent()));

    [Fact]
    public void StockIsDeliveredPieceByPieceUntilTheProductAppears()
    {
        using var game = Play.NewGame("P..");
        var coal = new RequireAttribute { attribute = Drops.Coal, requireCount = 3 };
        game.Spawn(Workshop(new() { requireAttributes = [coal], craftObject = Product }), Play.PositionOf((2, 0)));
        Assert.Equal(0, game.Hub.getStockItemValue(Drops.Coal));
        // Two coal against a requirement of three, so that delivery must stall at two.
        game.Hub.onChangeStockValue?.Invoke(Drops.Coal, 2);

        game.WalkTo((2, 0));
        // The first piece takes the wait on entering plus a delivery interval, the second just an
        // interval of about a second.
        Assert.InRange(game.WaitUntil(() => coal.count == 1), 1.7f, 2.1f);
        Assert.InRange(game.WaitUntil(() => coal.count == 2), 1, 1.1f);
        game.Wait(seconds: 3);
        Assert.Equal((2, false, 0), (coal.count, coal.isEnough, game.Hub.getStockItemValue(Drops.Coal)));

        game.Hub.onChangeStockValue?.Invoke(Drops.Coal, 5);
        game.Wait(seconds: 3);

        // The product is known by its name, since the workshop is an EntityComponent too.
        var product = Assert.Single(Stage.FindAll<EntityComponent>(), entity => entity.SceneObject.Name == Product.Name);
        Assert.Equal(Play.PositionOf((2, 0)) + Vector3.Up, product.SceneObject.Position);
        // One of the five new pieces fills the last place, and the other four stay in stock.
        Assert.Equal(4, game.Hub.getStockItemValue(Drops.Coal));
    }

    [Fact]
    public void ReEnteringRestartsTheWaitButKeepsTheDeliveryTimer()
    {
        using var game = Play.NewGame("P...");
        var coal = new RequireAttribute { attribute = Drops.Coal, requireCount = 3 };
        var area = game.Spawn(Workshop(new() { requireAttributes = [coal], craftObject = Product }), Play.PositionOf((3, 0)))
            .Require<CraftAreaComponent>();
        game.Hub.onChangeStockValue?.Invoke(Drops.Coal, 1);
        game.WalkTo((3, 0));
        game.WaitUntil(() => coal.count == 1);
        game.Wait(seconds: 2);
        // With the stock used up, the timer stops at deliverTime instead of running on, so a piece
        // is due as soon as delivery is possible again.
        Assert.Equal(Singleton.Resources.deliverTime, area.deliverTimer, tolerance: 0.02f);

        game.WalkTo((0, 0));
        Assert.False(area.isStay);
        // The stock arrives while the player is away, so the second piece has to wait for the
        // return.
        game.Hub.onChangeStockValue?.Invoke(Drops.Coal, 1);
        game.WalkTo((3, 0));

        // The wait starts as the player's trigger meets the area, a little before the walk ends.
        Assert.InRange(game.WaitUntil(() => coal.count == 2), 0.5f, Singleton.Resources.waitTime + 0.1f);
    }

    private static Template<EntityComponent> Workshop(RequireAttributeList level) => new("Workshop", root =>
    {
        root.Add(new BoxShape { IsTrigger = true, Centre = Vector3.Up });
        root.Add(new EntityComponent(
            new PlayerStorageComponent(),
            new CraftAreaComponent
            {
                listener = root.Add(new ColliderTriggerListener()),
                requireAttribute = new() { requireAttributesList = [level] },
            }));
    });
}
