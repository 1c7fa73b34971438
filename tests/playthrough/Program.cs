namespace Quillo.Playthrough;

/// <summary>Plays a new game from its first floor for as many floors as asked, and prints how it went.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var floors = args.Length > 0 && int.TryParse(args[0], out var asked) && asked > 0 ? asked : int.MaxValue;
        using var game = Play.NewGame().SitThroughAdBreaks();
        var bot = new Bot(game);
        Console.WriteLine(FloorLine.Header);
        bot.FloorLeft += line => Console.WriteLine(line);
        try
        {
            bot.Play(floors);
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
