/// <summary>Shows the tutorial's current quest, and its progress, in the banner.</summary>
public sealed class QuestUISystem : AUISystem<QuestUIComponent>
{
    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowQuestUI += ShowQuestUI;
        gameEvent.onUpdateQuestUI += UpdateQuestUI;
        gameEvent.onClearQuestUI += ClearQuestUI;
        gameEvent.onHideQuestUI += HideQuestUI;
    }

    /// <summary>
    /// Schedules the banner, then raises the update event, which comes back to UpdateQuestUI and
    /// also reaches other subscribers. The event is raised even when no view is bound.
    /// </summary>
    private void ShowQuestUI(AMissionDefinition quest, AMissionSaveData progress)
    {
        component?.questCanvas.ShowUI(ExchangeQuestUIData(quest, progress));
        gameEvent.onUpdateQuestUI?.Invoke(quest, progress);
    }

    private void UpdateQuestUI(AMissionDefinition quest, AMissionSaveData progress) =>
        component?.questCanvas.UpdateUI(ExchangeQuestUIData(quest, progress));

    /// <summary>
    /// Overrides the saved progress with the goal, so the banner ends full: a quest saved at 7 of
    /// 10 shows 10/10.
    /// </summary>
    private void ClearQuestUI(AMissionDefinition quest, AMissionSaveData progress) =>
        component?.questCanvas.ClearUI(ExchangeQuestUIData(quest, progress) with { currentCount = quest.goalCount });

    private void HideQuestUI() => component?.questCanvas.HideUI();

    /// <summary>
    /// Only the first reward supplies the icon for the spray; a quest without rewards gets a null
    /// icon.
    /// </summary>
    private QuestCanvas.QuestUIData ExchangeQuestUIData(AMissionDefinition quest, AMissionSaveData progress) => new(
        quest.icon,
        quest.description,
        progress.progressCount,
        quest.goalCount,
        delayShow: 0,
        quest.rewards.FirstOrDefault()?.item?.GetSprite(gameEvent));
}
