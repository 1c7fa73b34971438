using System.Globalization;

namespace Quillo.Playthrough;

/// <summary>
/// A save from which the random player starts: none at all, or one that the bot made by playing a new game to some
/// point of the campaign. The saves lie in the playthrough's "saves" folder, with the wall clock of the moment.
/// </summary>
public sealed record StartSave(string Name, string Point)
{
    private const string ClockFile = "clock.txt";

    public static readonly StartSave New = new("new", "an empty data folder");
    public static readonly StartSave Early = new("early", "the bot's game after the first floor");
    public static readonly StartSave Middle = new("middle", "the bot's game after the first island, on the second");
    public static readonly StartSave Late = new("late", "the bot's game after the campaign and a floor of the first island's second level");

    public static readonly StartSave[] All = [New, Early, Middle, Late];

    /// <summary>The bot's floors after which the early and middle saves are taken; the late one follows its end.</summary>
    private static readonly (int Floors, StartSave Save)[] Points = [(1, Early), (6, Middle)];

    private static string Shelf => Path.Combine(AppContext.BaseDirectory, "saves");

    /// <summary>The save that a seed starts from, so that seeds in a row take turns.</summary>
    public static StartSave For(int seed) => All[seed % All.Length];

    /// <summary>Puts the save into a game that has not started yet, and sets its wall clock to the save's moment.</summary>
    public void CopyInto(Play game)
    {
        if (this == New)
        {
            return;
        }

        var folder = Path.Combine(Shelf, Name);
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException($"The {Name} save is missing from {Shelf}; tools/playthrough --make-saves DIR writes it.");
        }

        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(folder, file);
            if (relative == ClockFile)
            {
                game.WallClock.Now = DateTime.Parse(File.ReadAllText(file), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
                continue;
            }

            var target = Path.Combine(game.DataFolder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    /// <summary>
    /// Lets the bot play a new game through the campaign, and keeps its save at each point, in a folder. It plays from
    /// ten in the morning of the day before, so that the saves lie in the past and their timers read as they would
    /// for a player who opens them in the window; a seed still plays the same game, since it starts from the clock
    /// kept with the save.
    /// </summary>
    public static void MakeAll(string shelf)
    {
        using var game = Play.Installed();
        game.WallClock.Now = DateTime.Today.AddDays(-1).AddHours(10);
        game.Start();
        game.SitThroughAdBreaks();
        var bot = new Bot(game);
        var floors = 0;
        bot.FloorLeft += line =>
        {
            Console.WriteLine(line);
            floors++;
            foreach (var (_, save) in Points.Where(point => point.Floors == floors))
            {
                save.Keep(game, shelf);
            }
        };
        bot.Play(int.MaxValue);
        Late.Keep(game, shelf);
    }

    /// <summary>Quits so that everything is on disk, copies the save, and plays on.</summary>
    private void Keep(Play game, string shelf)
    {
        var floor = game.FloorSave.id;
        game.Quit();
        var folder = Path.Combine(shelf, Name);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        foreach (var file in Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(game.DataFolder, file);
            // The journals of analytics and the backup say nothing about the state of play.
            if (relative.StartsWith("Logs", StringComparison.Ordinal) || relative.StartsWith("SaveData_Backup", StringComparison.Ordinal)
                || relative == "running.lock")
            {
                continue;
            }

            var target = Path.Combine(folder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        File.WriteAllText(Path.Combine(folder, ClockFile), game.WallClock.Now.ToString("o", CultureInfo.InvariantCulture));
        Console.WriteLine($"kept the {Name} save: {Point}, on {floor} at {game.WallClock.Now:yyyy-MM-dd HH:mm}");
        game.Start();
    }
}
