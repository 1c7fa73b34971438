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
        if (args is ["--help"] or ["-h"])
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }

        Options options;
        try
        {
            options = Options.Read(args);
        }
        catch (FormatException fault)
        {
            Console.Error.WriteLine(fault.Message);
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        if (options.SavesFolder is { } shelf)
        {
            StartSave.MakeAll(shelf);
            return 0;
        }

        if (options.RandomSeeds is { } seeds)
        {
            return RandomRun.Play(seeds, options.Minutes, options.PrintsMoves);
        }

        return PlayTheCampaign(options);
    }

    private static int PlayTheCampaign(Options options)
    {
        using var game = Play.Installed();
        if (options.Seed is { } chosen)
        {
            game.Seed = chosen;
        }

        game.Start();
        game.SitThroughAdBreaks();
        var bot = new Bot(game);
        if (options.PrintsMoves)
        {
            bot.Moved += Console.WriteLine;
        }

        Console.WriteLine(FloorLine.Header);
        bot.FloorLeft += line => Console.WriteLine(line);
        bot.LevelledUp += Console.WriteLine;
        try
        {
            bot.Play(options.Floors ?? int.MaxValue);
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
}
