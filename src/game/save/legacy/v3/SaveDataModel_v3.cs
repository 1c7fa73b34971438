namespace SaveDataModels.v3;

/// <summary>The base of the top-level files of version "v3".</summary>
public abstract class SaveDataModel_v3 : SaveDataModel
{
    public const string VERSION = "v3";

    protected SaveDataModel_v3() => version = VERSION;
}
