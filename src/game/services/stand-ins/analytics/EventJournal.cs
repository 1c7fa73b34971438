using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillo.Analytics;

/// <summary>
/// A file of JSON lines in the data folder's "Logs". When it is full it replaces the previous one and a new one begins.
/// </summary>
public sealed class EventJournal(string name)
{
    public const int MaxBytes = 512 * 1024;

    private bool hasFailed;

    public string FilePath { get; } = Path.Combine(Platform.Current.DataFolder, "Logs", $"{name}.jsonl");

    /// <summary>Appends a line with the time, the kind of record and then the fields in order.</summary>
    public void Append(string kind, params ReadOnlySpan<(string Key, JsonNode? Value)> fields)
    {
        var line = new JsonObject { ["time"] = Clock.Now.ToString("s", CultureInfo.InvariantCulture), ["kind"] = kind };
        foreach (var (key, value) in fields)
        {
            line[key] = value;
        }

        try
        {
            Write(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
        }
        catch (Exception exception) when (Disk.IsFileError(exception))
        {
            // Only a warning, and only once: an error would come straight back here as an event.
            if (!hasFailed)
            {
                Log.Warning($"[EventJournal] Cannot write {name}: {exception.Message}");
            }

            hasFailed = true;
        }
    }

    private void Write(byte[] line)
    {
        long length;
        try
        {
            length = Disk.Append(FilePath, line);
        }
        catch (UnusableFileException)
        {
            // A pipe or a folder of someone else's, which the journal would wait on or could not add to, or a file
            // with another name, which may lie outside the data folder.
            Disk.SetAside(FilePath);
            length = Disk.Append(FilePath, line);
        }

        if (length >= MaxBytes)
        {
            Disk.Files.MoveFile(FilePath, Path.ChangeExtension(FilePath, ".previous.jsonl"));
        }
    }
}
