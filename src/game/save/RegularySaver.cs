namespace Quillo.Core;

/// <summary>Saves every few seconds and backs up every few minutes, by real time, for as long as the game runs.</summary>
public sealed class RegularySaver : Behaviour, IEveryFrame
{
    /// <summary>Seconds from one serialisation to the next.</summary>
    public const float INTERVAL = 5f;

    /// <summary>Seconds from a serialisation to its writing.</summary>
    public const float DELAY_SAVE = 0.5f;

    /// <summary>Seconds from one backup to the next.</summary>
    public const float INTERVAL_BACKUP = 240f;

    public required SaveData saveData;

    private PlayerInfoSaveData? playerInfo;
    private float counter;
    private float delaySave;
    private bool isDelaySave;
    private float counterBackup;

    public void OnFrame(float deltaTime)
    {
        var elapsed = Clock.UnscaledDelta;
        if (HasPassed(ref counterBackup, elapsed, INTERVAL_BACKUP))
        {
            StartBackup();
        }

        if (HasPassed(ref counter, elapsed, INTERVAL))
        {
            UpdatePlayerInfoSaveData();
            saveData.CacheSaveDatasAsJSONs();
            isDelaySave = true;
        }

        if (isDelaySave && HasPassed(ref delaySave, elapsed, DELAY_SAVE))
        {
            isDelaySave = false;
            saveData.SaveCachedJSONsAsync().Forget();
        }
    }

    /// <summary>Stamps the present as the latest moment of play.</summary>
    public void UpdatePlayerInfoSaveData()
    {
        if (playerInfo is not null || saveData.TryGetSaveData(out playerInfo))
        {
            playerInfo?.currentLogoutDate = new DateTimeRaw(Clock.Now);
        }
    }

    private static bool HasPassed(ref float timer, float elapsed, float limit)
    {
        timer += elapsed;
        if (timer <= limit)
        {
            return false;
        }

        timer = 0;
        return true;
    }

    private void StartBackup()
    {
        // Leaves the copy half an interval to finish before the next save, which takes every floor.
        counter = INTERVAL / 2;
        saveData.CreateBackupAsync().Forget();
        saveData.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
    }
}
