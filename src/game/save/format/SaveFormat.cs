using System.Collections.Immutable;

namespace SaveDataModels;

/// <summary>
/// One version of the save files: a mapping for each kind of file that it has. Every version is read by the same
/// procedure, and each older one is told by its differences from the next.
/// </summary>
public sealed partial record SaveFormat(string Version)
{
    /// <summary>A missing folder or nested record counts as an empty one, and not as damage.</summary>
    public bool IsForgiving { get; init; }

    private ImmutableDictionary<Type, FileMapping> Mappings { get; init; } = [];

    public SaveFormat With<TModel, TRecord>(Func<TModel, TRecord> fromModel, Func<TRecord, TModel> toModel)
        where TModel : class
        where TRecord : class =>
        this with { Mappings = Mappings.SetItem(typeof(TRecord), FileMapping.Of(fromModel, toModel)) };

    public SaveFormat Without<TRecord>() => this with { Mappings = Mappings.Remove(typeof(TRecord)) };

    /// <summary>The same files under another version's name, as the start of that version's description.</summary>
    public SaveFormat Named(string version) => this with { Version = version };

    public bool Stores(Type record) => Mappings.ContainsKey(record);

    /// <summary>The file model of a part, group or floor that this version stores.</summary>
    public object ToModel(object record)
    {
        var model = Mappings[record.GetType()].ToModel(record);

        // A version borrows the models that it has in common with a later one.
        (model as SaveDataModel)?.version = Version;
        return model;
    }

    public string ToJson(object record) => SaveJSONUtility.ToJson(ToModel(record));

    /// <summary>The record in one file; null when it cannot be read or this version has no such file.</summary>
    public object? Read(Type record, string path) => Mappings.GetValueOrDefault(record)?.Read(path, IsForgiving);

    public T? Read<T>(string path) where T : class => Read(typeof(T), path) as T;
}
