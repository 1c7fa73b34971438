/*
 * Takes an output folder, an optional name filter and an optional height, and exits with 2 if they
 * make no sense. The shots of the assembly's albums whose names match are then taken one after
 * another in a single shared window. Each is set up, drawn, saved, timed and then checked for
 * small text and for overlaps. A shot that throws is reported and the rest still run. It makes the
 * exit code 1, as does a filter that matches nothing, while overlaps are only printed and counted.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Quillo.Desktop;

namespace Quillo.Gallery;

/// <summary>Draws each shot with the game's own renderer and writes it to a PNG file.</summary>
internal static class Program
{
    private const int DefaultHeight = 960;
    private const int TimedFrames = 15;
    private const float SmallestText = 30;

    private const string Usage = "Usage: tools/gallery DIR [name filter, a regular expression] [height in pixels]";

    private static int Main(string[] arguments)
    {
        if (arguments is ["--help"] or ["-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        var height = DefaultHeight;
        // The pattern is tried here so that the matching below cannot throw on it: "(" ends in the
        // usage text. A missing filter becomes "", which matches every name. A height of "0"
        // parses but is refused by the second test.
        if (arguments.Length is 0 or > 3 || arguments[0].StartsWith('-') || !IsFilter(arguments.ElementAtOrDefault(1) ?? "")
            || (arguments is [_, _, var size] && !(int.TryParse(size, out height) && height > 0)))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var filter = arguments.ElementAtOrDefault(1) ?? "";
        var shots = AllShots().Where(shot => Regex.IsMatch(shot.Name, filter)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot matches \"{filter}\".");
            return 1;
        }

        var folder = Directory.CreateDirectory(arguments[0]).FullName;
        using var window = new GameWindow(height);
        var overlaps = 0;
        // Counting is what takes the shots: the predicate runs once for each, in order of name,
        // and adds to the overlaps as it goes.
        var failures = shots.Count(shot => !TryTake(shot, window, Path.Combine(folder, $"{shot.Name}.png"), ref overlaps));
        Console.WriteLine($"{overlaps} overlaps");
        return failures == 0 ? 0 : 1;
    }

    private static bool IsFilter(string pattern)
    {
        try
        {
            _ = new Regex(pattern);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// Albums are created by reflection, so each needs a public constructor without parameters. The
    /// class test leaves out the interface itself.
    /// </summary>
    private static IEnumerable<Shot> AllShots() =>
        from type in typeof(Program).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IAlbum))
        from shot in (Activator.CreateInstance(type) as IAlbum)?.Shots ?? []
        orderby shot.Name
        select shot;

    private static bool TryTake(Shot shot, GameWindow window, string path, ref int overlaps)
    {
        try
        {
            using var run = shot.SetUp();
            window.Draw();
            // Saved before the checks, since the legibility check redraws the window with texts
            // hidden.
            window.SavePicture(path);
            Console.WriteLine($"{path} ({DrawingTime(window).TotalMilliseconds:0.0} ms a frame)");
            foreach (var label in TooSmall())
            {
                Console.WriteLine($"  small text ({label.ShownSize:0} px): \"{label.Text}\" in {label.SceneObject.Name}");
            }

            foreach (var fault in Composition.Faults().Concat(Legibility.Faults(window)))
            {
                Console.WriteLine($"  overlap in {shot.Name}: {fault}");
                overlaps++;
            }

            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {error}");
            return false;
        }
    }

    /// <summary>The texts over the screen that had to shrink under the smallest size that a player can read.</summary>
    private static IEnumerable<Label> TooSmall()
    {
        List<CanvasItem> items = [];
        List<Label> small = [];
        foreach (var canvas in Canvas.BackToFront)
        {
            if (canvas.Space != CanvasSpace.Overlay)
            {
                continue;
            }

            canvas.Collect(items);
            // The half pixel matches the rounding of the report: 29.6 would print as 30 and is let
            // pass, while 29.4 is listed as 29.
            small.AddRange(items.Select(item => item.Graphic).OfType<Label>()
                .Where(label => label.Text.Trim() != "" && label.Color.A > 0 && label.ShownSize < SmallestText - 0.5f));
        }

        return small;
    }

    /// <summary>The median time to draw and show the picture.</summary>
    private static TimeSpan DrawingTime(GameWindow window)
    {
        var times = new TimeSpan[TimedFrames];
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            window.Show();
            times[i] = Stopwatch.GetElapsedTime(start);
        }
        // Of 15 sorted times this takes index 7, with seven on either side, so a single slow frame
        // hardly moves it.
        return times.Order().ElementAt(TimedFrames / 2);
    }
}
