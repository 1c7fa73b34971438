using System.Globalization;

namespace Quillo.Debugger;

/// <summary>
/// The hidden debug mode. Its overlay outlives every scene; holding the overlay's targets opens a password panel, and a
/// password that matches the encrypted cell of a hosted sheet unlocks the menu until the application ends.
/// </summary>
public sealed class DebugSystem : IUtilityPresenter, IUpdatable
{
    public const string Loading = "Loading...";
    public const string Complete = "Complete!";
    public const string InvalidPassword = "Invalid Password.";
    public const string CheckFailed = "Check failed.";

    public required DebugSettings debugSetting;

    private bool _isInitialized;

    /// <summary>The label that shows the play time and the seconds it shows, so that the text is made once a second.</summary>
    private (Label? Label, int Seconds) shownPlayTime;

    public DebugUI? debugUI { get; private set; }

    /// <summary>The source of the play-time label, handed in by the game scene.</summary>
    public PlayerInfoSaveData? playerInfoSaveData { get; private set; }

    public bool isAllEnterButtonsPushed { get; private set; }

    /// <summary>Seconds for which every hold target has been held.</summary>
    public float debugMenuActivateButtonPushedTime { get; private set; }

    public bool isDebugMenuActive { get; private set; }

    public bool isRemoteDataLoaded { get; set; }

    public bool isUpdate { get; set; }

    public bool isInitialized => _isInitialized;

    private bool IsStarted => debugUI?.debugMenuActivateButton.SceneObject.IsActive == true;

    public async Task SetupAsync(CoreSettingsInstance settings)
    {
        CreateInstance(settings);
        Log.Written += OpenDebugUI;
        await DebugModeActivateAsync();
        _isInitialized = true;
    }

    public void CreateInstance(CoreSettingsInstance settings)
    {
        var overlay = debugUI = debugSetting.debugUIPrefab.Instantiate();
        foreach (var debugger in overlay.debuggers)
        {
            debugger.Initialize(settings);
        }

        Stage.Keep(overlay.SceneObject);
        ToggleDebugMenuActivate(false);
    }

    public Task DebugModeActivateAsync()
    {
        if (debugUI is { } overlay)
        {
            overlay.debugMenuActivateButton.Clicked += ToggleDebugMenuActivate;
            overlay.onChangedPushingTargetButtons += LoadingDebugEnterUI;
            overlay.debugModeEntryUI.cancelButton.Clicked += () => overlay.debugModeEntryUI.SceneObject.SetActive(false);
            overlay.debugModeEntryUI.submitButton.Clicked += TryDebugModeEntry;
        }

        return Task.CompletedTask;
    }

    /// <summary>Shows or hides the panels and the play time; whether the menu counts as open stays as it is.</summary>
    public void ToggleDebugMenuActivate(bool isActive)
    {
        debugUI?.debuggers.ForEach(debugger => debugger.SceneObject.SetActive(isActive));
        debugUI?.PlayTimeRoot?.SetActive(isActive);
        debugUI?.dimmer?.SetActive(isActive);
    }

    public void ToggleDebugMenuActivate()
    {
        isDebugMenuActive = !isDebugMenuActive;
        ToggleDebugMenuActivate(isDebugMenuActive);
    }

    public void OnUpdate(float deltaTime)
    {
        if (debugUI is null)
        {
            return;
        }

        Check_DebugModeStart(deltaTime);
        if (playerInfoSaveData is { } playerInfo && debugUI.PlayTimeText is { } label
            && shownPlayTime != (label, playerInfo.playTime))
        {
            shownPlayTime = (label, playerInfo.playTime);
            label.Text = playerInfo.playTime.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void LoadingDebugEnterUI(bool isAllEnterButtonsPushed)
    {
        if (isAllEnterButtonsPushed == this.isAllEnterButtonsPushed)
        {
            return;
        }

        if (this.isAllEnterButtonsPushed)
        {
            debugMenuActivateButtonPushedTime = 0;
        }

        this.isAllEnterButtonsPushed = isAllEnterButtonsPushed;
    }

    public void Check_DebugModeStart(float deltaTime)
    {
        if (IsStarted || !isAllEnterButtonsPushed || debugUI is null)
        {
            return;
        }

        debugMenuActivateButtonPushedTime += deltaTime;
        if (debugMenuActivateButtonPushedTime >= debugSetting.debugModeEntryHoldTime)
        {
            debugMenuActivateButtonPushedTime = 0;
            debugUI.debugModeEntryUI.SceneObject.SetActive(true);
        }
    }

    public void TryDebugModeEntry() => TryDebugModeEntryAsync().Forget();

    /// <summary>Compares the typed text with the sheet's password; any failure of the check leaves debug mode locked.</summary>
    public async Task TryDebugModeEntryAsync()
    {
        if (debugUI?.debugModeEntryUI is not { } entry)
        {
            return;
        }

        var typed = entry.inputField.Text;
        if (debugSetting.PRIVATE_KEY == "" || debugSetting.DEBUGSYSTEM_LOGINPASS_SHEETID == "")
        {
            Log.Warning($"[DebugSystem] Debug mode stays locked: {DebugSettings.PrivateKeySetting} or {DebugSettings.SheetIdSetting} is not set.");
            entry.infoText.Text = CheckFailed;
            return;
        }

        entry.infoText.Text = Loading;
        var rows = await SpreadSheetUtility.LoadCSVDatasAsync(
            debugSetting.DEBUGSYSTEM_LOGINPASS_SHEETID, DebugSettings.DEBUGSYSTEM_LOGINPASS_SHEETNAME);
        if (ReadPassword(rows) is not { } password)
        {
            entry.infoText.Text = CheckFailed;
        }
        else if (typed == password)
        {
            entry.infoText.Text = Complete;
            StartDebugMode();
        }
        else
        {
            entry.infoText.Text = InvalidPassword;
        }
    }

    public void StartDebugMode()
    {
        if (debugUI is null)
        {
            return;
        }

        debugUI.debugMenuActivateButton.SceneObject.SetActive(true);
        debugUI.debugOpenTargetButtons.ForEach(target => target.SetActive(false));
        DebugMode.IsUnlocked = true;
        if (DebugLogSettingsProvider.IsDebugQuillo)
        {
            Log.Info(DebugSettings.LOGCODE_DEBUGMODE_START);
        }
    }

    public void SetPlayerInfoSaveData(PlayerInfoSaveData playerInfo) => playerInfoSaveData = playerInfo;

    /// <summary>The engine's log handler; it does nothing.</summary>
    public void OpenDebugUI(LogEntry entry)
    {
    }

    /// <summary>The decrypted first cell of the sheet, or null when there is none or it does not decrypt.</summary>
    private string? ReadPassword(List<string[]>? rows)
    {
        try
        {
            var cell = rows switch
            {
                null => throw new InvalidDataException("The password sheet could not be downloaded."),
                [[var first, ..], ..] => first,
                _ => throw new InvalidDataException("The password sheet has no first cell."),
            };
            return Cryptography.Decrypt(debugSetting.PRIVATE_KEY, cell);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
