/*
 * Rewrites the end times in the save and sends the timer display the same number of seconds, so
 * that the two agree. Without a hub it leaves the save as it was.
 */
namespace Quillo.Debugger;

/// <summary>Makes every saved item effect, and no-ads, end five seconds from now.</summary>
public sealed class Debug_FinishItemTime : IDebugCommand_Action
{
    private const float SecondsLeft = 5;

    public Type? targetPresenterType => null;

    public string commandName => "Finish\nItemTime";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Hub(presenter) is not { } hub)
        {
            return;
        }

        // Without in-game save data the list is empty, and no-ads is still handled below.
        foreach (var item in saveData.GetSaveData<PlayerInGameSaveData>()?.fieldItems.items ?? [])
        {
            item.finishTime = new DateTimeRaw(Clock.Now.AddSeconds(SecondsLeft));
            hub.onOverrideTimerUI?.Invoke(item.id ?? "", SecondsLeft);
        }

        saveData.GetSaveData<AdsSaveData>()?.noAdsDepriveDate = Clock.Now.AddSeconds(SecondsLeft).ToBinary();
        hub.onOverrideTimerUI?.Invoke(GrantType_NoAds.ChipId, SecondsLeft);
    }
}
