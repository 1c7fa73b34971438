/*
 * Fills one mission row from a QuestUIData snapshot and hands the claim action to the base class
 * together with the progress that decides the button's state.
 */
using static MissionCanvas;

/// <summary>One mission of a tab: its picture, title, progress and reward, and the button that claims it.</summary>
public sealed class MissionItemPanel : AMissionClaimPanel
{
    public required Picture iconImage;
    public required Label titleText;
    public required Label countText;
    public required Picture fillImage;
    public required Picture rewardIconImage;
    public required Label rewardCountText;

    public void SetupUI(QuestUIData data, Action onClaim)
    {
        iconImage.Sprite = data.Icon;
        titleText.Text = data.Title;
        // The progress is not capped here, so 7 of 5 would read "7/5".
        countText.Text = $"{data.CurrentCount}/{data.MaxCount}";
        SetFill(fillImage, data.CurrentCount, data.MaxCount);
        rewardIconImage.Sprite = data.RewardIcon;
        // The amount goes through the short-amount formatter, unlike the bar's reward, which is
        // printed in full.
        rewardCountText.Text = ViewBaseCalculator.TranslateShortAmountFloor(data.RewardCount);
        SetAnimatorAndGetBUtton(data.CurrentCount, data.MaxCount, data.IsRewardClaimed, onClaim);
    }
}
