namespace Quillo.Playthrough;

/// <summary>
/// Watches one floor as the bot plays it: how long each repair keeps the way barred, and how long the player goes
/// with nothing at the smithy or the tent worth saving for. It only reads the game.
/// </summary>
public sealed class FloorWatch(Income income, IReadOnlyList<UpgradeType> atTheSmithy)
{
    /// <summary>A repair must be over within this many game minutes of its start while the player is still on the floor.</summary>
    public const float RepairLimitMinutes = 10;

    private readonly Dictionary<ARepairSite, float> started = [];
    private readonly HashSet<ARepairSite> ended = [];
    private float? dryFrom;

    /// <summary>The longest time in game seconds from a repair's start to its end, or to leaving the floor.</summary>
    public float? LongestRepair { get; private set; }

    /// <summary>A repair that has run for longer than <see cref="RepairLimitMinutes"/>, with the seconds it has run.</summary>
    public (ARepairSite Site, float Seconds)? Overdue { get; private set; }

    /// <summary>Whether a repair has started on the floor and not yet ended.</summary>
    public bool IsRepairing => started.Count > ended.Count;

    /// <summary>The longest stretch in game seconds during which nothing within reach was worth saving for.</summary>
    public float LongestDrySpell { get; private set; }

    /// <summary>Notes what has happened by a moment of play; cheap enough to call often.</summary>
    public void Observe(Play game, float seconds)
    {
        if (!game.IsPlaying || game.Entities.Player() is null)
        {
            return;
        }

        WatchRepairs(game, seconds);
        WatchSaving(game, seconds);
    }

    private void WatchRepairs(Play game, float seconds)
    {
        foreach (var site in game.All<MinecartComponent>().Cast<ARepairSite>().Concat(game.All<BridgeComponent>()))
        {
            if (site.IsRepairing)
            {
                started.TryAdd(site, seconds);
            }

            if (!started.TryGetValue(site, out var at) || ended.Contains(site))
            {
                continue;
            }

            var ran = seconds - at;
            LongestRepair = Math.Max(LongestRepair ?? 0, ran);
            if (site.IsRepaired)
            {
                ended.Add(site);
            }
            else if (ran > RepairLimitMinutes * 60)
            {
                Overdue ??= (site, ran);
            }
        }
    }

    /// <summary>
    /// Something is worth saving for when it is for sale at a building that the floor has opened, the floor still
    /// allows another level of it, and it costs no more than the player has earned in the last minutes of play.
    /// </summary>
    private void WatchSaving(Play game, float seconds)
    {
        income.Observe(game, seconds);
        var smithyIsOpen = game.All<UpgradeAreaComponent>().Any(smithy => smithy.collider.Enabled);
        var tent = game.All<MinionIncreaseAreaComponent>().FirstOrDefault(tent => tent.collider.Enabled);
        if (!smithyIsOpen && tent is null)
        {
            // Before the quests have shown the first building, nothing is for sale to save for.
            dryFrom = null;
            return;
        }

        var prices = new List<int>();
        if (smithyIsOpen)
        {
            prices.AddRange(atTheSmithy.Select(game.Stat.StatusOf).OfType<UpgradeStatus>()
                .Where(status => !status.CheckIsLevelMax()).Select(status => status.nextUpgradeCoinPrice));
        }

        if (tent is not null && game.Stat.StatusOf(tent.minionCountUpgradeType) is { } hire
            && !hire.CheckIsLevelMax(game.FloorSave.minerCount))
        {
            prices.Add(hire.nextUpgradeCoinPrice - game.FloorSave.minerAreaInsertedCoin);
        }

        if (prices.Any(price => price <= income.Earned))
        {
            dryFrom = null;
            return;
        }

        dryFrom ??= seconds;
        LongestDrySpell = Math.Max(LongestDrySpell, seconds - dryFrom.Value);
    }
}

/// <summary>The coins of the current group that the player has earned in the last minutes, spending aside.</summary>
public sealed class Income
{
    /// <summary>A price is within reach when it is no more than what so many game minutes of play have earned.</summary>
    public const float WindowMinutes = 5;

    private readonly Queue<(float At, int Coins)> gains = new();
    private string? group;
    private int last;

    public int Earned { get; private set; }

    public void Observe(Play game, float seconds)
    {
        var coins = game.Coins;
        if (game.GroupSave.id != group)
        {
            (group, last, Earned) = (game.GroupSave.id, coins, 0);
            gains.Clear();
        }

        if (coins > last)
        {
            gains.Enqueue((seconds, coins - last));
            Earned += coins - last;
        }

        last = coins;
        while (gains.TryPeek(out var gain) && gain.At < seconds - WindowMinutes * 60)
        {
            Earned -= gains.Dequeue().Coins;
        }
    }
}
