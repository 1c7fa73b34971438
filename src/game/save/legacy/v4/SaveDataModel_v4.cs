namespace SaveDataModels.v4;

/// <summary>The base of the top-level files of version "v4".</summary>
public abstract class SaveDataModel_v4 : SaveDataModel
{
    public const string VERSION = "v4";

    protected SaveDataModel_v4() => version = VERSION;
}
