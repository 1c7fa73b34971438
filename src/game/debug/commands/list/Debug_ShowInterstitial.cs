namespace Quillo.Debugger;

/// <summary>Shows a regular interstitial now, if the ads allow one, and lets the shop button appear.</summary>
public sealed class Debug_ShowInterstitial : IDebugCommand_Action
{
    public Type? targetPresenterType => null;

    public string commandName => "Show\nInst";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Game(presenter) is not { } game)
        {
            return;
        }

        var ads = game.advertizementUtility;
        ads.ShowInterstitial(static () => { }, AdTypeDefinition.InstAdTyppe_Regular);
        if (saveData.GetSaveData<TutorialSaveData>() is { } tutorial)
        {
            tutorial.isAllReadyShowShopButton = true;
            tutorial.isDirty = true;
        }

        ads.onShowInterstitial?.Invoke();
    }
}
