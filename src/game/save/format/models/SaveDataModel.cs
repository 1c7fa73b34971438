namespace SaveDataModels;

/// <summary>What every top-level save file begins with.</summary>
public class SaveDataModel
{
    public string? version;

    public string? GetVersion() => version;
}
