namespace Quillo.Playthrough;

// Carts and bridges: clearing the rails, starting repairs, and riding a loaded cart home.
public sealed partial class Bot
{
    /// <summary>The nearest broken cart or bridge that wants the player: to start its repair, or to see it end.</summary>
    private ARepairSite? SiteToVisit() =>
        game.All<MinecartComponent>().Cast<ARepairSite>().Concat(game.All<BridgeComponent>())
            .Where(site => !site.IsRepaired && (!site.IsStarted || site.repairTimer <= 0) && IsWorthATry(site))
            .OrderBy(site => Vector3.Distance(site.owner.transform.Position, game.Player.transform.Position))
            .FirstOrDefault();

    private void Visit(ARepairSite site)
    {
        if (site is MinecartComponent { Railway.obstacleObjects: [var obstacle, ..] } cart
            && game.All<NaturalResourceComponent>().FirstOrDefault(stone => obstacle.IsWithin(stone.owner.transform)) is { } onRails
            && !IsGone(onRails) && IsWorthATry(onRails))
        {
            Note($"clears the rails of the cart at {cart.id}");
            Mine(onRails);
            return;
        }

        Note(site.IsStarted ? $"waits for the repair at {site.id} to end" : $"starts the repair at {site.id}");
        // A cart's entity stays where its track begins; its sign and triggers ride with the cart.
        StepOnto(site.triggerListener.SceneObject.Position, isAnswered: () => site.IsStarted || game.CanReach(site.Sign.startRepairButton));
        if (site.IsStarted)
        {
            game.WaitUntil(() => site.IsRepaired || !game.Stat.playable, limit: 5);
            game.WaitUntil(() => game.Stat.playable, limit: 10);
            if (!site.IsRepaired)
            {
                outOfReach[site] = Seconds;
            }
        }
        else if (game.CanReach(site.Sign.startRepairButton))
        {
            game.Tap(site.Sign.startRepairButton);
            game.Wait(0.5f);
        }
        else
        {
            outOfReach[site] = Seconds;
        }
    }

    /// <summary>The loading pad of a mended track, if it is nearer than the lift.</summary>
    private MinecartActionAreaComponent? PadToLoad() =>
        game.All<MinecartActionAreaComponent>()
            .Where(pad => pad.isFarSide && pad.Minecart is { isLiberation: true, IsLoaded: false })
            .Where(pad => Lift is not { } lift
                || Distance(pad.owner.transform.Position) < Distance(lift.collider.SceneObject.Position))
            .FirstOrDefault(IsWorthATry);

    /// <summary>Loads the bag into the cart and rides along with it to the drill's end of the track.</summary>
    private void Ride(MinecartActionAreaComponent pad)
    {
        Note($"rides the cart with {game.Carried()} drops");
        var cart = pad.Minecart!;
        // An empty cart comes over to a pad in view; the player boards it once it has taken the load.
        GoAndStay(pad.owner.transform.Position, until: () => cart.enterPlayerObject is not null, limit: 20);
        if (cart.enterPlayerObject is null)
        {
            outOfReach[pad] = Seconds;
            return;
        }

        game.WaitUntil(() => !cart.isMove, limit: 60);
        game.WaitUntil(() => game.Stat.playable, limit: 10);
    }

    private float Distance(Vector3 place) => Vector3.Distance(place, game.Player.transform.Position);
}
