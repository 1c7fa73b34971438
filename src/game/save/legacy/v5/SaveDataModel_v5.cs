namespace SaveDataModels.v5;

/// <summary>The base of the top-level files of version "v5".</summary>
public abstract class SaveDataModel_v5 : SaveDataModel
{
    public const string VERSION = "v5";

    protected SaveDataModel_v5() => version = VERSION;
}
