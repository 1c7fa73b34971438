namespace SaveDataModels.v6;

/// <summary>The base of the top-level files of version "v6".</summary>
public abstract class SaveDataModel_v6 : SaveDataModel
{
    public const string VERSION = "v6";

    protected SaveDataModel_v6() => version = VERSION;
}
