using System.Diagnostics;

namespace Quillo.Bench;

/// <summary>
/// A floor at its busiest: miners at work, a full stack, loose drops, a cart that runs to and fro, TNT going off
/// now and then, and the whole HUD. The player goes from stone to stone, one frame of play at a time.
/// </summary>
public sealed class BusyPlay
{
    /// <summary>The campaign's floor with the most going on: a long cart line, a TNT box and a rich field.</summary>
    public const string BusiestFloor = "amber_3";

    public const int Miners = 30;
    public const int LooseDrops = 100;

    private const float Arrived = 0.3f;
    /// <summary>Long enough to face the stone; the miners who were passed on the way do the work.</summary>
    private const int FramesAtAStone = 20;
    private const int FramesToGiveUp = 60;
    private const int FramesBetweenCharges = 240;
    private const float ArmsLength = 1.5f;

    /// <summary>How often free miners are sent on.</summary>
    private const int SendingFrames = 20;

    /// <summary>A place on the screen that no button covers, as in the harness.</summary>
    private static readonly Vector2 Thumb = Screen.Size * new Vector2(0.5f, 0.4f);

    private readonly Random random = new(7);
    private readonly List<Vector2> corners = [];
    private readonly MinecartComponent? cart;
    private int corner;
    private int framesLeftAtStone;
    private int framesStalled;
    private float nearest = float.MaxValue;
    private int frame;
    private int framesSinceCharge;
    private bool isPressingCharge;
    private int charges;
    private int trips;

    private BusyPlay(Play game)
    {
        Game = game;
        cart = game.All<MinecartComponent>().FirstOrDefault();
    }

    public Play Game { get; }

    /// <summary>A new game on the campaign, played up to the busiest floor with so many miners.</summary>
    public static BusyPlay OnCampaign(int miners = Miners) =>
        Start(Quillo.Harness.Play.Installed(adjust: AsInTheWindow).WithoutAdBreaks(), BusiestFloor, miners);

    /// <summary>A new game on one floor of its own, made busy as the campaign's.</summary>
    public static BusyPlay OnFloor(FloorPlan floor, int miners = Miners) =>
        Start(Quillo.Harness.Play.Installed([Island.AmberQuarry.Group(floor)], AsInTheWindow).WithoutAdBreaks(), floorId: null, miners);

    /// <summary>The platform of a game that waits for the disk as the window's does.</summary>
    public static Platform AsInTheWindow(Platform platform) => platform with { HasDiskThread = true };

    /// <summary>Makes the floor that a running game stands on busy.</summary>
    public static BusyPlay Prepare(Play game, int miners)
    {
        game.InGame.stoneList.knownItems.AddRange(Ores.All.Select(ore => ore.Drop.id).Except(game.InGame.stoneList.knownItems));
        var bag = game.Stat.StatusOf(Upgrades.PlayerCapacity) ?? throw new InvalidOperationException("No bag.");
        game.GroupSave.upgrades.Single(record => record.id == UpgradeType.PlayerCapacityId).level = bag.maxLevelAtThisFloor;
        game.StartWithMiners(miners);
        if (game.All<MinecartComponent>().FirstOrDefault() is { isLiberation: false } cart)
        {
            Repair(game, cart);
        }

        game.Hub.onAddExplosiveItemCount?.Invoke(Explosives.Tnt, 1000);
        FillStack(game);
        game.Hub.onEnforceSpawnDropItem?.Invoke(Drops.Copper.id, LooseDrops);
        game.Wait(seconds: 1);
        return new BusyPlay(game);
    }

    /// <summary>Plays frames of busy play, and answers the milliseconds that each took.</summary>
    /// <param name="draw">Runs after each step, and is timed with it.</param>
    public List<double> PlayFrames(int frames, Action? draw = null)
    {
        List<double> times = [];
        for (var i = 0; i < frames; i++)
        {
            var input = Prepare();
            var start = Stopwatch.GetTimestamp();
            Game.Send(input);
            draw?.Invoke();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    /// <summary>What is going on, to show that the floor is as busy as it should be.</summary>
    public string Describe() =>
        $"{Game.All<PicManComponent>().Count - Game.Chain.Count} of {Game.All<PicManComponent>().Count} miners at work "
        + $"({Game.All<PicManComponent>().Count(miner => miner.state == PicManComponent.State.Collect)} swinging), {Game.All<DropItemComponent>().Count(drop => drop.collider.Enabled)} "
        + $"loose drops, {Game.Carried()} of {Game.Collector.currentItemCapacity} carried, {trips} cart trips, "
        + $"{charges} charges set off, {Game.All<NaturalResourceComponent>().Count} stones left";

    /// <summary>
    /// Walks back to where the floor starts, away from the stones, and waits there until every miner has finished
    /// and come back, so that nothing but the standing player, the loose drops and the HUD are left.
    /// </summary>
    public void StandStill()
    {
        if (Game.IsPointerDown)
        {
            Game.Release();
        }

        var grid = Game.Hub.getCurrentFloorDefinition().FloorGrid ?? throw new InvalidOperationException("No floor.");
        var start = grid.mainGrid.First(cell => cell.id == grid.settings.playerID.id).pos;
        Game.WalkTo((start.X, start.Y));
        Game.WaitUntil(() => Game.Chain.Count == Game.All<PicManComponent>().Count, limit: 60);
        Game.Wait(seconds: 3);
    }

    private static BusyPlay Start(Play game, string? floorId, int miners)
    {
        game.Start();
        if (floorId is not null && game.FloorSave.id != floorId)
        {
            game.Hub.onChangeFloor?.Invoke(floorId);
            game.WaitForReload();
        }

        return Prepare(game, miners);
    }

    /// <summary>Clears the stones off the cart's rails and mends it, as a player would.</summary>
    private static void Repair(Play game, MinecartComponent cart)
    {
        var rails = game.Hub.getCurrentFloorDefinition().FloorGrid?.surfaceGrid.Select(cell => cell.pos).ToHashSet() ?? [];
        foreach (var stone in game.All<NaturalResourceComponent>().Where(stone => rails.Contains(stone.id)))
        {
            game.Mine((stone.id.X, stone.id.Y));
        }

        game.WalkTo(cart.owner.transform.Position);
        game.Repair(cart);
    }

    private static void FillStack(Play game)
    {
        var room = game.Collector.currentItemCapacity - game.Carried();
        if (room > 0)
        {
            game.Give(Drops.Copper, room);
        }
    }

    /// <summary>Works out the input of the next frame, with whatever searching that takes, before it is timed.</summary>
    private InputFrame Prepare()
    {
        frame++;
        framesSinceCharge++;
        KeepCartRunning();
        if (frame % SendingFrames == 0)
        {
            SendMiners();
        }

        if (frame % FramesToGiveUp == 0)
        {
            Game.Hub.onEnforceSpawnDropItem?.Invoke(Drops.Copper.id, Game.Collector.currentItemCapacity - Game.Carried());
        }

        var held = new InputFrame { Pointer = Thumb, IsDown = true };
        if (isPressingCharge)
        {
            isPressingCharge = false;
            return held with { IsDown = false };
        }

        if (framesLeftAtStone > 0)
        {
            return AtStone();
        }

        if (corner >= corners.Count && !ChooseStone())
        {
            return held with { IsDown = false };
        }

        var way = corners[corner] - Game.Player.transform.Position.XZ();
        if (way.Length() <= Arrived)
        {
            corner++;
            nearest = float.MaxValue;
            if (corner >= corners.Count)
            {
                framesLeftAtStone = FramesAtAStone;
            }

            return held;
        }

        if (way.Length() < nearest - 0.01f)
        {
            (nearest, framesStalled) = (way.Length(), 0);
        }
        else if (++framesStalled > FramesToGiveUp)
        {
            corners.Clear();
        }

        // A touch starts where the thumb rests, and the stick follows its drag from there.
        return Game.IsPointerDown ? held with { Pointer = Thumb + way.Normalized() * 100 } : held with { WasPressed = true };
    }

    private InputFrame AtStone()
    {
        framesLeftAtStone--;
        var button = Game.TntCanvas.explosiveButton.button;
        if (framesSinceCharge >= FramesBetweenCharges && button.Interactable && Game.CanReach(button))
        {
            isPressingCharge = true;
            charges++;
            framesSinceCharge = 0;
            return new InputFrame { Pointer = Game.PointOf(button), IsDown = true, WasPressed = true };
        }

        return new InputFrame { Pointer = Thumb };
    }

    /// <summary>Picks a standing stone at random and finds the way to its side.</summary>
    private bool ChooseStone()
    {
        (corner, nearest, framesStalled) = (0, float.MaxValue, 0);
        corners.Clear();
        var stones = Game.All<NaturalResourceComponent>();
        var from = Game.Player.transform.Position;
        for (var attempt = 0; attempt < 8 && stones.Count > 0; attempt++)
        {
            var stone = stones[random.Next(stones.Count)].owner.transform.Position;
            var side = stone + (from - stone).Normalized() * ArmsLength;
            if (Navigation.HasPath(from, side))
            {
                Navigation.FindPath(from, side, corners);
                return corners.Count > 0;
            }
        }

        return false;
    }

    /// <summary>
    /// Sends free followers to the stones nearest the player, as walking past them does, going farther until none
    /// is left free: one sweep of the field keeps them all at work, however many there are.
    /// </summary>
    private void SendMiners()
    {
        var from = Game.Player.transform.Position;
        foreach (var stone in Game.All<NaturalResourceComponent>()
            .OrderBy(stone => Vector3.DistanceSquared(stone.owner.transform.Position, from)))
        {
            if (Game.Chain.Count == 0)
            {
                return;
            }

            Game.Hub.onAssignCollector?.Invoke(Game.Collector, stone);
        }
    }

    private void KeepCartRunning()
    {
        if (cart is not { isLiberation: true, isMove: false })
        {
            return;
        }

        trips++;
        Game.Hub.onStartMoveMinecart?.Invoke(cart, !cart.isInverse);
    }
}
