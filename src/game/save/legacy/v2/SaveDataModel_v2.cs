namespace SaveDataModels.v2;

/// <summary>The base of the top-level files of version "v2".</summary>
public abstract class SaveDataModel_v2 : SaveDataModel
{
    public const string VERSION = "v2";

    protected SaveDataModel_v2() => version = VERSION;
}
