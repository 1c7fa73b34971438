namespace Quillo.Playthrough;

/// <summary>
/// Plays a new game from its first floor for as many floors as asked (all by default), and prints how it went.
/// With --moves it prints each move as it makes it; --seed N plays with another random seed.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var seed = Array.IndexOf(args, "--seed");
        var floors = args.Where((_, at) => at != seed + 1 || seed < 0)
            .Select(arg => int.TryParse(arg, out var asked) ? asked : 0).FirstOrDefault(asked => asked > 0);
        using var game = Play.Installed();
        if (seed >= 0 && seed + 1 < args.Length && int.TryParse(args[seed + 1], out var chosen))
            game.Seed = chosen;
        game.Start();
        game.SitThroughAdBreaks();
        var bot = new Bot(game);
        if (args.Contains("--moves"))
            bot.Moved += Console.WriteLine;
        Console.WriteLine(FloorLine.Header);
        bot.FloorLeft += line => Console.WriteLine(line);
        bot.LevelledUp += Console.WriteLine;
        try
        {
            bot.Play(floors > 0 ? floors : int.MaxValue);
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
