using System.Globalization;

namespace Quillo.Playthrough;

/// <summary>
/// The command line of the playthrough, read whole before anything plays, so that a flag or a value it does not know
/// stops it with its usage instead of starting a game that was not asked for.
/// </summary>
public sealed class Options
{
    public const string Usage = """
        Usage: tools/playthrough [FLOORS] [--moves] [--seed N]
               tools/playthrough --random SEEDS [--minutes M] [--moves]
               tools/playthrough --make-saves DIR
        """;

    /// <summary>How many floors the bot plays; null for the whole campaign.</summary>
    public int? Floors { get; private set; }

    public bool PrintsMoves { get; private set; }

    /// <summary>The bot's random seed; null for the game's own.</summary>
    public int? Seed { get; private set; }

    /// <summary>The seeds of the random player; null when the bot plays the campaign.</summary>
    public List<int>? RandomSeeds { get; private set; }

    /// <summary>The game minutes for each seed of the random player.</summary>
    public float Minutes { get; private set; } = RandomRun.DefaultMinutes;

    /// <summary>The folder into which the bot makes the start saves anew; null otherwise.</summary>
    public string? SavesFolder { get; private set; }

    /// <summary>Reads the whole command line.</summary>
    /// <exception cref="FormatException">Says what is wrong with it.</exception>
    public static Options Read(string[] args)
    {
        var options = new Options();
        HashSet<string> given = [];
        for (var at = 0; at < args.Length; at++)
        {
            var arg = args[at];
            if (arg.StartsWith('-') && !given.Add(arg))
            {
                throw new FormatException($"{arg} is given twice.");
            }

            switch (arg)
            {
                case "--moves":
                    options.PrintsMoves = true;
                    break;
                case "--seed":
                    options.Seed = int.TryParse(ValueOf(args, ref at), CultureInfo.InvariantCulture, out var seed)
                        ? seed
                        : throw new FormatException($"--seed takes a whole number, not \"{args[at]}\".");
                    break;
                case "--random":
                    options.RandomSeeds = Seeds.Parse(ValueOf(args, ref at)) is { Count: > 0 } seeds
                        ? seeds
                        : throw new FormatException("--random takes seeds such as 1-50, 3,7,9 or 1-5,9.");
                    break;
                case "--minutes":
                    options.Minutes = float.TryParse(ValueOf(args, ref at), CultureInfo.InvariantCulture, out var minutes)
                        && float.IsFinite(minutes) && minutes > 0
                        ? minutes
                        : throw new FormatException($"--minutes takes a number of game minutes above 0, not \"{args[at]}\".");
                    break;
                case "--make-saves":
                    options.SavesFolder = ValueOf(args, ref at);
                    break;
                case var flag when flag.StartsWith('-'):
                    throw new FormatException($"There is no option {flag}.");
                case var _ when options.Floors is not null:
                    throw new FormatException($"\"{arg}\" follows the number of floors, which comes once.");
                default:
                    options.Floors = int.TryParse(arg, CultureInfo.InvariantCulture, out var floors) && floors > 0
                        ? floors
                        : throw new FormatException($"\"{arg}\" is no number of floors.");
                    break;
            }
        }

        options.CheckTheyGoTogether(given);
        return options;
    }

    private static string ValueOf(string[] args, ref int at) =>
        ++at < args.Length ? args[at] : throw new FormatException($"{args[at - 1]} needs a value.");

    private void CheckTheyGoTogether(HashSet<string> given)
    {
        if (SavesFolder is not null && given.Count + (Floors is null ? 0 : 1) > 1)
        {
            throw new FormatException("--make-saves takes no other option.");
        }

        if (RandomSeeds is not null && (Floors is not null || Seed is not null))
        {
            throw new FormatException("The random player takes no number of floors and no --seed: its seeds follow --random.");
        }

        if (RandomSeeds is null && given.Contains("--minutes"))
        {
            throw new FormatException("--minutes goes with --random.");
        }
    }
}
