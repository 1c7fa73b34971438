namespace Quillo.Core;

/// <summary>What the application starts from: its overlay, its save registry and its utilities.</summary>
public sealed class CoreSettings
{
    public const string Key = "CoreSettings";

    /// <summary>The loading overlay, which must be visible as authored.</summary>
    public required Template<LoadingCanvas> loadingCanvasPrefab;

    /// <summary>Whether to save every few seconds, and not only on losing focus.</summary>
    public bool regularySave;

    public SaveData productionSaveData = new();
    public bool useDebugSaveData;
    public SaveData debugSaveData = new();

    /// <summary>In set-up order, at most one of each type.</summary>
    public List<IUtilityPresenter> utilityPresenters = [];

    public List<AMasterData> defaultMasterDatas = [];

    /// <summary>The registry in use.</summary>
    public SaveData saveData => useDebugSaveData ? debugSaveData : productionSaveData;

    public List<AMasterData> masterDatas => defaultMasterDatas;
}
