namespace Quillo.Playthrough;

/// <summary>
/// Plays a new game from its first floor for as many floors as asked (all by default), and prints how it went.
/// With --moves it prints each move as it makes it; --seed N plays with another random seed.
/// --random SEEDS plays at random from the start saves instead, for --minutes M game minutes a seed, and
/// --make-saves DIR lets the bot make the start saves anew.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = new Options(args);
        if (options.Value("--make-saves") is { } shelf)
        {
            StartSave.MakeAll(shelf);
            return 0;
        }

        if (options.Value("--random") is { } seeds)
        {
            var minutes = float.TryParse(options.Value("--minutes"), out var asked) ? asked : RandomRun.DefaultMinutes;
            return RandomRun.Play(Seeds.Parse(seeds), minutes, options.Has("--moves"));
        }

        return PlayTheCampaign(options);
    }

    private static int PlayTheCampaign(Options options)
    {
        using var game = Play.Installed();
        if (int.TryParse(options.Value("--seed"), out var chosen))
        {
            game.Seed = chosen;
        }

        game.Start();
        game.SitThroughAdBreaks();
        var bot = new Bot(game);
        if (options.Has("--moves"))
        {
            bot.Moved += Console.WriteLine;
        }

        Console.WriteLine(FloorLine.Header);
        bot.FloorLeft += line => Console.WriteLine(line);
        bot.LevelledUp += Console.WriteLine;
        try
        {
            bot.Play(options.Count is > 0 and var floors ? floors : int.MaxValue);
            Console.WriteLine(bot.Pacing);
            return 0;
        }
        catch (Exception fault) when (fault is PlayFailedException or StallException)
        {
            Console.WriteLine(bot.Pacing);
            Console.Error.WriteLine($"Stopped on {game.FloorSave.id} after {bot.Clock}: {fault.Message}");
            Console.Error.WriteLine("Last moves:\n  " + string.Join("\n  ", bot.LastMoves));
            return 1;
        }
    }

    /// <summary>The command line: flags, options with a value, and a bare count.</summary>
    private sealed class Options(string[] args)
    {
        private static readonly string[] WithValue = ["--seed", "--random", "--minutes", "--make-saves"];

        public int Count => args.Where((arg, at) => !arg.StartsWith("--", StringComparison.Ordinal) && !IsValue(at))
            .Select(arg => int.TryParse(arg, out var count) ? count : 0).FirstOrDefault(count => count > 0);

        public bool Has(string flag) => args.Contains(flag);

        public string? Value(string option) => Array.IndexOf(args, option) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

        private bool IsValue(int at) => at > 0 && WithValue.Contains(args[at - 1]);
    }
}
