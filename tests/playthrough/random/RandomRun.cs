/*
 * Runs the seeds one after another, each in a game of its own that is disposed before the next
 * begins. The seed picks the start save and feeds both the game and the random player, so a
 * failure can be replayed from its seed and minutes. An exception ends only its own seed and makes
 * the exit status 1.
 */
namespace Quillo.Playthrough;

/// <summary>Plays a random game for each seed, prints a line for each, and reports every failure with its last moves.</summary>
public static class RandomRun
{
    public const float DefaultMinutes = 10;

    private const string Header = "seed  start     minutes  quits  kills  midnights  floor";

    /// <summary>Answers the exit status: 0 when every seed played through.</summary>
    public static int Play(List<int> seeds, float minutes, bool printMoves)
    {
        var (played, failed) = (0f, new List<int>());
        Console.WriteLine(Header);
        foreach (var seed in seeds)
        {
            var start = StartSave.For(seed);
            // The qualifier is needed because plain Play means this class's own method here.
            using var game = Harness.Play.Installed();
            game.Seed = seed;
            start.CopyInto(game);
            // Made before Start, as its constructor hooks the game's steps, from which it counts
            // its minutes.
            var player = new RandomPlayer(game, seed);
            if (printMoves)
            {
                player.Moved += Console.WriteLine;
            }

            try
            {
                game.Start();
                player.Play(minutes);
                Console.WriteLine($"{seed,4}  {start.Name,-8} {player.Minutes,8:0.0} {player.Quits,6} {player.Kills,6} {player.Midnights,10}  {game.FloorSave.id}");
            }
            catch (Exception fault)
            {
                failed.Add(seed);
                Console.WriteLine($"{seed,4}  {start.Name,-8} {player.Minutes,8:0.0}  FAILED");
                Console.Error.WriteLine($"Seed {seed}, from the {start.Name} save, failed after {player.Minutes:0.0} game minutes: {fault.GetType().Name}: {fault.Message}");
                // A PlayFailedException says in its message which check failed; other exceptions
                // need the stack trace to be located.
                if (fault is not PlayFailedException)
                {
                    Console.Error.WriteLine(fault.StackTrace);
                }

                Console.Error.WriteLine(Guarded(player.Situation));
                Console.Error.WriteLine("Last moves:\n  " + string.Join("\n  ", player.LastMoves));
                Console.Error.WriteLine($"To play it again: tools/playthrough --random {seed} --minutes {minutes} --moves");
            }

            // Failed seeds add the minutes they reached; six seeds of 10 minutes print as 1.00
            // game hours.
            played += player.Minutes;
        }

        Console.WriteLine($"{seeds.Count} seeds, {played / 60:0.00} game hours, "
            + (failed.Count == 0 ? "no failure" : $"failed: {string.Join(",", failed)}"));
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>What a report can tell of a game that may have failed half way through a restart.</summary>
    private static string Guarded(Func<string> report)
    {
        // Only InvalidOperationException becomes text, so that the last moves and the replay
        // command still get printed.
        try
        {
            return report();
        }
        catch (InvalidOperationException)
        {
            return "The game is not running.";
        }
    }
}
