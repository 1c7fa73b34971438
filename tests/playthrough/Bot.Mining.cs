namespace Quillo.Playthrough;

// Stones and drops: finding what can be got at, mining it, and sweeping up what it leaves.
public sealed partial class Bot
{
    /// <summary>The nearest drop that lies on the floor and that the drill or the lift would take now.</summary>
    private DropItemComponent? LyingDrop() => game.All<DropItemComponent>()
        .Where(drop => drop.collider.Enabled && !drop.isCaptured && !drop.isCollected && IsWorthATry(drop))
        .Where(drop => drop.attribute == Drops.Coal ? Tank is { IsFull: false } : IsOpen(Lift))
        .OrderBy(drop => Vector3.Distance(drop.owner.transform.Position, game.Player.transform.Position))
        .FirstOrDefault();

    /// <summary>Sweeps up the drops that lie near one another, as long as the bag has room.</summary>
    private void PickUp(DropItemComponent first)
    {
        Note($"picks up {first.attribute.id} and what lies near it");
        for (var (drop, swept) = (first, 0); drop is not null && swept < 12 && !IsFull; swept++)
        {
            game.WalkTo(drop.owner.transform.Position);
            game.PushToward(drop.owner.transform.Position, seconds: 0.2f);
            if (drop.collider.Enabled && !drop.isCaptured)
            {
                outOfReach[drop] = Seconds;
            }

            drop = LyingDrop() is { } next && Distance(next.owner.transform.Position) < 8 ? next : null;
        }

        game.Wait(0.3f);
    }

    /// <summary>Mines the nearest stone of a kind that can be got at, and picks up what it drops.</summary>
    private void Mine(DropItemAttribute kind)
    {
        if ((Nearest(kind) ?? Nearest(Drops.Coal) ?? Nearest(null)) is not { } stone)
        {
            Note("finds nothing to mine");
            if (game.Carried() > 0 && !IsFull)
            {
                Unload();
            }

            game.Wait(2);
            return;
        }

        Note($"mines {stone.Kind.id} at {stone.id}");
        Mine(stone);
    }

    private void Mine(NaturalResourceComponent stone)
    {
        var (place, before) = (stone.owner.transform.Position, stone.durability);
        game.WalkTo(place);
        game.WaitUntil(() => IsGone(stone) || IsFull || !game.Stat.playable || !game.Collector.isCollecting, limit: 60);
        if (!IsGone(stone) && stone.durability == before)
        {
            outOfReach[stone] = Seconds;
            return;
        }

        game.Wait(1);
        if (!IsFull && game.Stat.playable)
        {
            game.WalkTo(place);
            game.Wait(0.3f);
        }
    }

    private static bool IsGone(NaturalResourceComponent stone) =>
        !stone.owner.transform.IsActive || stone.state == NaturalResourceComponent.State.RePop;

    private NaturalResourceComponent? Nearest(DropItemAttribute? kind) =>
        Stones().Where(stone => kind is null || stone.Kind == kind)
            .OrderBy(stone => Vector3.Distance(stone.owner.transform.Position, game.Player.transform.Position))
            .FirstOrDefault(stone => CanGetAt(stone.owner.transform.Position));

    /// <summary>Whether some side of a thing can be walked up to, as a player sees by the lie of the land.</summary>
    private bool CanGetAt(Vector3 thing)
    {
        var from = game.Player.transform.Position;
        return ((Vector3[])[Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward])
            .Any(side => Navigation.HasPath(from, thing + side * 1.5f));
    }

    private IEnumerable<NaturalResourceComponent> Stones() =>
        game.All<NaturalResourceComponent>().Where(stone => !IsGone(stone) && IsWorthATry(stone));

    /// <summary>Leaves alone for a minute what the player could not get at.</summary>
    private bool IsWorthATry(object thing) => !outOfReach.TryGetValue(thing, out var at) || Seconds - at > 60;
}
