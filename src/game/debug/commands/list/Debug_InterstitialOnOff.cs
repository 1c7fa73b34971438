/*
 * Sets the forced interstitials, the two flags of the ad save and the shop button flag of the
 * tutorial save to the opposite of the toggle.
 */
namespace Quillo.Debugger;

/// <summary>Switched on, turns interstitials and the banner off; switched off, turns them on.</summary>
public sealed class Debug_InterstitialOnOff : IDebugCommand_Toggle
{
    public Type? targetPresenterType => null;

    public string commandName => "Inst\nOff";

    public bool check { get; set; }

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Game(presenter) is not { } game)
        {
            return;
        }

        // The menu has just stored the toggle's state in check, so on (true) becomes false here.
        // The next change stores the state anew, so the flips do not add up.
        check = !check;
        game.advertizementUtility.forcedInterstitialInfo.isPlay = check;
        if (saveData.GetSaveData<AdsSaveData>() is { } ads)
        {
            (ads.isShowBanner, ads.isShowInterstitial) = (check, check);
        }

        if (saveData.GetSaveData<TutorialSaveData>() is { } tutorial)
        {
            tutorial.isAllReadyShowShopButton = check;
            tutorial.isDirty = true;
        }
    }
}
