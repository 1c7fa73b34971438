/*
 * Before the start, every present that the player may take gets a record in the save, and the
 * version of this login is stored. When the game starts, the records not yet received are turned
 * into UI data and offered together. A claim comes back as an id through onApplyOperatorPresent,
 * and the present itself grants the rewards.
 */
using static OperatorPresentCanvas;

/// <summary>Records the presents that the player is entitled to, offers them and grants them.</summary>
public sealed class OperatorPresentSystem(SaveData saveData) : AGameSystem
{
    private OperatorPresentSaveData? Records => saveData.GetSaveData<PlayerInGameSaveData>()?.operatorPresent;

    public override void SetupEvents()
    {
        gameEvent.onApplyOperatorPresent += id => Find(id)?.ApplyReward(saveData, gameEvent);
        gameEvent.onGameStart += OfferWaitingPresents;
    }

    public override void SystemSetupBeforeStart()
    {
        // CanApply is also true for a recorded present that is still waiting; recording it again
        // adds no second entry.
        foreach (var present in Resources.operatorPresents.Where(present => present.CanApply(saveData)))
        {
            present.CreateSaveData(saveData, gameEvent);
        }

        // Only after the loop, because CanApply compares the version of the previous login with
        // each present's target.
        Records?.lastLoginVersion = Application.Current.Version;
    }

    /// <summary>
    /// Records whose present is no longer in Resources are dropped by OfType, and no button is
    /// shown when nothing is left.
    /// </summary>
    private void OfferWaitingPresents()
    {
        var waiting = Records?.presents
            .Where(record => !record.isReceived)
            .Select(record => Find(record.id))
            .OfType<OperatorPresent>()
            .Select(ToUIData)
            .ToList();
        if (waiting is { Count: > 0 })
        {
            gameEvent.onShowOperatorPresentButton?.Invoke(waiting);
        }
    }

    private OperatorPresent? Find(string? id) => Resources.operatorPresents.Find(present => present.id == id);

    private OperatorPresentUIData ToUIData(OperatorPresent present) =>
        new(present.id, present.GetRewardItemsWithCount(saveData, gameEvent).ConvertAll(ToUIData));

    private OperatorPresentItemUIData ToUIData((ARewardItemAttribute Reward, int Count) item) =>
        new(item.Reward.GetName(gameEvent), item.Reward.GetSprite(gameEvent), item.Count);
}
