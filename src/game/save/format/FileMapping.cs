namespace SaveDataModels;

/// <summary>How one version stores one kind of record: the model of its file, and the conversions both ways.</summary>
public abstract class FileMapping
{
    public static FileMapping Of<TModel, TRecord>(Func<TModel, TRecord> fromModel, Func<TRecord, TModel> toModel)
        where TModel : class
        where TRecord : class => new Typed<TModel, TRecord>(fromModel, toModel);

    /// <summary>The record in a file; null when the file is missing, empty or, with a logged error, unreadable.</summary>
    public abstract object? Read(string path, bool fillGaps);

    public abstract object ToModel(object record);

    private sealed class Typed<TModel, TRecord>(Func<TModel, TRecord> fromModel, Func<TRecord, TModel> toModel)
        : FileMapping
        where TModel : class
        where TRecord : class
    {
        public override object? Read(string path, bool fillGaps) =>
            SaveJSONUtility.LoadFromFile<TModel>(path, fillGaps) is { } model
                ? SaveJSONUtility.Attempt(path, () => fromModel(model))
                : null;

        public override object ToModel(object record) => toModel((TRecord)record);
    }
}
