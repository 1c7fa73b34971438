namespace SaveDataModels.v1;

/// <summary>The base of the top-level files of version "v1".</summary>
public abstract class SaveDataModel_v1 : SaveDataModel
{
    public const string VERSION = "v1";

    protected SaveDataModel_v1() => version = VERSION;
}
