namespace Quillo.Playthrough;

/// <summary>
/// Plays the campaign from a new save as a player would: it steers by dragging the joystick and taps only what the
/// screen shows. It reads the game to decide, and changes nothing in it by any other way.
/// </summary>
public sealed partial class Bot
{
    /// <summary>Game seconds without any progress after which the floor counts as stuck.</summary>
    private const float StallSeconds = 240;

    /// <summary>Game minutes after which a floor counts as stuck, however busy the bot has been.</summary>
    private const float FloorLimitMinutes = 40;

    private const int MovesKept = 25;

    private readonly Play game;
    private readonly Queue<string> moves = new();
    private readonly Income income = new();
    private FloorWatch? watch;
    private long frames;

    public Bot(Play game)
    {
        this.game = game;
        game.Stepped += () =>
        {
            if (++frames % 6 == 0)
            {
                Pacing.Observe(game, Seconds);
                watch?.Observe(game, Seconds);
            }
        };
    }

    /// <summary>Raised with each move, as it begins.</summary>
    public event Action<string>? Moved;

    /// <summary>Raised as the player leaves each floor.</summary>
    public event Action<FloorLine>? FloorLeft;

    /// <summary>Raised with a line that tells where an island's level-up has taken the player.</summary>
    public event Action<string>? LevelledUp;

    public Pacing Pacing { get; } = new();

    public TimeSpan Clock => TimeSpan.FromSeconds(Math.Round(Seconds));

    /// <summary>What the bot did last, oldest first.</summary>
    public IEnumerable<string> LastMoves => moves;

    private float Seconds => frames * Runtime.FrameTime;

    /// <summary>Plays floor after floor in the campaign's order until so many have been cleared or none is left.</summary>
    public void Play(int floors)
    {
        for (var played = 0; played < floors; played++)
        {
            if (PlayAndReport() == LastFloor)
            {
                // Then the island starts over at its next level, with quests of its own, which are played once.
                LevelUpFirstGroup();
                if (played + 1 < floors)
                {
                    PlayAndReport();
                }

                return;
            }
        }
    }

    /// <summary>Makes one move towards leaving the floor that is loaded, from whatever state the game is in.</summary>
    public void TakeOneTurn()
    {
        if (DismissWhatCovers() || ClaimRewards())
        {
            return;
        }

        if (ExitSign is { } sign)
        {
            Leave(sign);
        }
        else
        {
            TakeATurn();
        }
    }

    /// <summary>Plays the floor that is loaded, reports it, and answers its id, or <see cref="LastFloor"/>.</summary>
    private string PlayAndReport()
    {
        var (id, level, name, start) = (game.FloorSave.id ?? "", game.GroupSave.level, CurrentFloorName, Seconds);
        var line = PlayFloor();
        Pacing.FirstFloor ??= Seconds - start;
        FloorLeft?.Invoke(line with
        {
            Id = level > 1 ? $"{id}*{level}" : id,
            Name = name,
            Minutes = (Seconds - start) / 60,
        });
        return line.Id == LastFloor ? LastFloor : id;
    }

    private string CurrentFloorName => game.Hub.getCurrentFloorDefinition().DisplayName;

    /// <summary>An id that marks the floor at the game's end, whose sign leads nowhere.</summary>
    private const string LastFloor = "(last)";

    /// <summary>Works on the floor until its exit sign has taken the player elsewhere.</summary>
    private FloorLine PlayFloor()
    {
        var start = Seconds;
        var (progress, progressAt) = (Progress(), Seconds);
        watch = new(income, AtTheSmithy);
        while (true)
        {
            // A running repair moves the floor on by itself; the watch sees that it does not bar the way for too long.
            if ((Progress() is var now && now != progress) || watch.IsRepairing)
            {
                (progress, progressAt) = (now, Seconds);
            }

            if (Seconds - progressAt > StallSeconds)
            {
                throw new StallException($"Nothing moved on for {StallSeconds} s. {Situation()}");
            }

            if (Seconds - start > FloorLimitMinutes * 60)
            {
                throw new StallException($"The floor took more than {FloorLimitMinutes} minutes. {Situation()}");
            }

            if (watch.Overdue is { } overdue)
            {
                throw new StallException($"The repair at {overdue.Site.id} has barred the way for {overdue.Seconds / 60:0.0} "
                    + $"minutes, more than {FloorWatch.RepairLimitMinutes}. {Situation()}");
            }

            if (DismissWhatCovers() || ClaimRewards())
            {
                continue;
            }

            if (ExitSign is { } sign)
            {
                var line = Standing();
                if (Leave(sign))
                {
                    return line;
                }

                if (sign.nextMode == NextFloorCanvasComponent.NextMode.ComingSoon)
                {
                    return line with { Id = LastFloor };
                }

                continue;
            }

            TakeATurn();
        }
    }

    /// <summary>The figures of the floor's line, as they stand now.</summary>
    private FloorLine Standing() => new(
        "", "", 0, game.Coins,
        AtTheSmithy.Sum(game.LevelOf),
        game.FloorSave.minerCount + game.FloorSave.getRewardMinerIDs.Count,
        watch?.LongestRepair / 60, (watch?.LongestDrySpell ?? 0) / 60);

    /// <summary>Everything whose change means that play goes on.</summary>
    private string Progress() => string.Join(' ',
        game.FloorSave.quest.clearedQuestIDs.Count, Tank?.fuelAmount, game.Coins, game.Tokens, game.Carried(),
        game.All<NaturalResourceComponent>().Count, game.Chain.Count, game.TntStock,
        AtTheSmithy.Sum(game.LevelOf), game.FloorSave.minerAreaInsertedCoin);

    /// <summary>What the floor looks like now, for the report of a stall.</summary>
    private string Situation() =>
        $"Quest: \"{game.CurrentQuest?.description}\". Coins {game.Coins}, tokens {game.Tokens}, "
        + $"carried {game.Carried()} of {game.Collector.currentItemCapacity}, tank {Tank?.fuelAmount}/{Tank?.maxFuelAmount}, "
        + $"miners {game.Chain.Count}, playable {game.Stat.playable}, stones {game.All<NaturalResourceComponent>().Count(stone => !IsGone(stone))} "
        + $"({Stones().Count()} within reach), coal lying {game.Lying(Drops.Coal.id)}. On screen: {string.Join(" | ", game.Texts)}";

    private void Note(string move)
    {
        var line = $"{Clock} {game.FloorSave.id}: {move}";
        Moved?.Invoke(line);
        moves.Enqueue(line);
        while (moves.Count > MovesKept)
        {
            moves.Dequeue();
        }
    }
}
