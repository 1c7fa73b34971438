using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillo.Engine;

/// <summary>A few integers and texts by key, kept in one file of the data folder and written at every change.</summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static readonly PerRun<Store> store = new(() => new Store(Disk.PathOf(FileName)));

    /// <summary>This run found a file that it could not read, so an absent key may well have been set once.</summary>
    public static bool WasUnreadable => store.Value.WasUnreadable;

    public static bool HasKey(string key) => store.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Tries again to write a change that the disk refused; does nothing when there is none.</summary>
    public static void Flush() => store.Value.Flush();

    private static T Get<T>(string key, T fallback) =>
        store.Value.Values.GetValueOrDefault(key) is JsonValue node && node.TryGetValue<T>(out var value)
            ? value
            : fallback;

    private static void Set(string key, JsonNode value)
    {
        store.Value.Values[key] = value;
        store.Value.IsDirty = true;
        Flush();
    }

    private sealed class Store
    {
        private readonly string path;
        private bool isFileUnreadable;

        public Store(string path)
        {
            this.path = path;
            try
            {
                if (Disk.ReadTextIfAny(path) is { } text)
                {
                    Values = Parse(text);
                }
            }
            catch (Exception error) when (error is JsonException || Disk.IsFileError(error))
            {
                WasUnreadable = isFileUnreadable = true;
                Log.Error($"[Preferences] {path} cannot be read: {error.Message}");
            }
        }

        public Dictionary<string, JsonNode?> Values { get; } = [];

        public bool WasUnreadable { get; }

        public bool IsDirty { get; set; }

        public void Flush()
        {
            if (!IsDirty)
            {
                return;
            }

            try
            {
                // Under a second name, because a kill that left no file at all would make the next start look like the
                // first; and not by a copy where the disk can help it, which would take as long as the file is long.
                Disk.ReplaceText(path, JsonSerializer.Serialize(Values), keepsOld: isFileUnreadable);
                isFileUnreadable = false;
                IsDirty = false;
            }
            catch (Exception error) when (Disk.IsFileError(error))
            {
                Log.Error($"[Preferences] {path} cannot be written: {error.Message}");
            }
        }

        private static Dictionary<string, JsonNode?> Parse(string text) =>
            JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(text) ?? throw new JsonException("It is null.");
    }
}
