namespace Quillo.Tests;

/// <summary>Short cuts through the long parts of play.</summary>
internal static class MinePlay
{
    public static NaturalResourceComponent Stone(this Play game, int x, int y = 0) =>
        game.StoneAt((x, y)) ?? throw new InvalidOperationException($"No stone stands on ({x}, {y}).");

    public static NaturalResourceSaveData Record(this Play game, int x, int y = 0) =>
        game.FloorSave.naturalResources.Single(record => record.posID == new Int2(x, y));

    /// <summary>Damages a stone from afar, so that its drops land beside it.</summary>
    public static void Hit(this Play game, NaturalResourceComponent stone, int power) =>
        game.Hub.onHitDamage?.Invoke(stone, power, null);

    public static void Charge(this Play game, int coal) =>
        game.Hub.onChargeCoal?.Invoke(game.The<FuelTankComponent>(), coal);

    /// <summary>Fills the drill and waits until the player is back in control.</summary>
    public static void MeetQuota(this Play game)
    {
        game.Charge(game.The<FuelTankComponent>().maxFuelAmount);
        game.WaitUntil(() => game.FloorSave.isClear && game.Stat.playable);
    }

    /// <summary>Holds the pointer down, pulled in a direction of the screen.</summary>
    public static void Steer(this Play game, float x, float y)
    {
        game.Press(Screen.Size / 2);
        game.MovePointer(Screen.Size / 2 + new Vector2(x, y) * 100);
    }
}
