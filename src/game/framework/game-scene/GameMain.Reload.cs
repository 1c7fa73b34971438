namespace Quillo;

// The three ways of leaving a floor, and the reload in which they all end.
public sealed partial class GameMain
{
    private static IEnumerator CleanUpMemory()
    {
        GC.Collect();

        // What the first collection finalises, such as the renderer's hold on a mesh, only the second can free.
        yield return null;
        GC.Collect();
    }

    private static void GiveLevelUpRewards(FloorGroup group, GameEvent gameEvent) =>
        group.LevelUpRewards.ApplyAll(gameEvent);

    private void GoToNextFloor() => ChangeFloor(GetNextFloorDefiniton().ID);

    private void ChangeFloor(string floorID)
    {
        saveData.Require<FloorGroupListSaveData>().currentFloorID = floorID;
        saveData.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        Reload();
    }

    private void LevelUpFloorGroup(FloorGroup group)
    {
        var saved = saveData.GetSaveData<FloorGroupListSaveData>()?.floorGroups.Find(saved => saved.id == group.ID);
        if (saved is not null && masterSystem is not null && saveData.GetSaveData<PlayerInGameSaveData>() is { } inGame)
        {
            inGame.currencies.current.Find(currency => currency.id == group.CoinCurrency.id)?.count = 0;
            saved.floors.Clear();
            saved.upgrades.Clear();
            SaveDataUtility.SyncFloorGroupsToSaveData(floorGroups, saveData);
            // Older saves hold every group at level 0, even one that has been played through. Counting on from that
            // 0 would leave the group at 1, as if never levelled up: no level shown, the islands after it locked again.
            saved.level = Math.Max(saved.level, 1) + 1;
            GiveLevelUpRewards(group, masterSystem.gameEvent);
            masterSystem.gameEvent.onGameAnalyticsEventFloorMapLevelUp?.Invoke(group.ID, saved.level);
        }

        ChangeFloor(group.Floors[0].ID);
    }

    private void Reload()
    {
        StartRoutine(ReloadCoroutine());
        advertizementUtility.ShowInterstitial(static () => { }, AdTypeDefinition.InstAdTyppe_ChangeFloor);
    }

    private IEnumerator ReloadCoroutine()
    {
        proceedSlider?.Value = 0;
        yield return fadeLayer.FadeOut(fadePeriod);
        yield return CleanUpMemory();
        onChangeScene?.Invoke(new BuildScene(sceneName));
    }
}
