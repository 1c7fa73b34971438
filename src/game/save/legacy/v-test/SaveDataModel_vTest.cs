namespace SaveDataModels.vTest;

/// <summary>The base of the top-level files of version "vTest".</summary>
public abstract class SaveDataModel_vTest : SaveDataModel
{
    public const string VERSION = "vTest";

    protected SaveDataModel_vTest() => version = VERSION;
}
