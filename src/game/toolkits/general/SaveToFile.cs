using System.Text;

namespace Fennick.General;

/// <summary>Keeps one text in one file of the data folder. File errors reach the caller as they are.</summary>
public static class SaveToFile
{
    public const string FILE_NAME = "mixed_1";
    public const string EXTENSION_NAME = ".gamedata";

    private static readonly PerRun<string> path = new(() => Path.Combine(Platform.Current.DataFolder, FILE_NAME + EXTENSION_NAME));

    public static string PATH => path.Value;

    public static void Save(string content) => Disk.Replace(PATH, Encoding.UTF8.GetBytes(content));

    public static bool TryLoad(out string content)
    {
        var exists = Disk.Files.FileExists(PATH);
        content = exists ? Disk.ReadText(PATH) : "";
        return exists;
    }
}
