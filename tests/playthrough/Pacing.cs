namespace Quillo.Playthrough;

/// <summary>When the first rewards of a new game came, in game seconds from the start.</summary>
public sealed class Pacing
{
    public float? FirstDrop { get; private set; }
    public float? FirstCoins { get; private set; }
    /// <summary>When ore was first paid for at the lift, as against coins that a quest gave.</summary>
    public float? FirstSale { get; private set; }

    public float? FirstMiner { get; private set; }

    private int lastCoins;
    public float? FirstFloor { get; set; }

    /// <summary>Notes what has happened by a moment of play; cheap enough to call often.</summary>
    public void Observe(Play game, float seconds)
    {
        if (!game.IsPlaying || game.Entities.Player() is null)
        {
            return;
        }

        FirstDrop ??= game.Carried() > 0 ? seconds : null;
        FirstCoins ??= game.Coins > 0 ? seconds : null;
        // A sale is coins that come while the player stands at the lift, as against a quest's reward.
        FirstSale ??= game.Coins > lastCoins && IsAtTheLift(game) ? seconds : null;
        lastCoins = game.Coins;
        FirstMiner ??= game.Chain.Count > 0 ? seconds : null;
    }

    private static bool IsAtTheLift(Play game) =>
        game.All<ResourceStorageSpaceComponent>().Any(lift => lift.innerCollector?.IsPlayer == true);

    public override string ToString() =>
        $"first drop {Show(FirstDrop)} (within 15 s), first coins {Show(FirstCoins)} (within 90 s; first sale {Show(FirstSale)}), "
        + $"first miner {Show(FirstMiner)} (within 4 min), first floor {Show(FirstFloor)} (4 to 10 min)";

    private static string Show(float? seconds) => seconds switch
    {
        null => "never",
        < 120 => $"{seconds:0.0} s",
        _ => $"{seconds / 60:0.0} min",
    };
}
