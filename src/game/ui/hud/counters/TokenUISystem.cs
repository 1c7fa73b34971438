/// <summary>Drives the token counter, whose "+" opens the shop at the token packs.</summary>
public sealed class TokenUISystem : ACounterUISystem<TokenUIComponent>
{
    private const int TokenPacksSection = 4;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowTokenUIPanelIfHasSaveData += ShowUIIfHasSaveData;
        gameEvent.onHideTokenUIPanel += HideUI;
    }

    protected override void OnBound(TokenUIComponent view)
    {
        base.OnBound(view);
        view.canvas.SetupButton(ClickAddButton);
    }

    private void ClickAddButton() => gameEvent.onShowShopPanel?.Invoke(TokenPacksSection);
}
