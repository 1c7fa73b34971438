/// <summary>Drives the potion counter.</summary>
public sealed class PotionUISystem : ACounterUISystem<PotionUIComponent>
{
    /// <summary>
    /// Amounts arrive through the base class; only showing and hiding need events of their own.
    /// </summary>
    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowPotionUIPanelIfHasSaveData += ShowUIIfHasSaveData;
        gameEvent.onHidePotionUIPanel += HideUI;
    }
}
