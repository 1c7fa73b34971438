using static MissionCanvas;

/// <summary>The bar of a tab, which fills with each complete mission and then pays its reward.</summary>
public sealed class MissionCompletionistPanel : AMissionClaimPanel
{
    public required Label countText;
    public required Picture fillImage;
    public required Picture rewardIconImage;
    public required Label rewardCountText;

    /// <param name="completed">How many of the tab's missions are complete, claimed or not.</param>
    public void SetupUI(CompletionistUIData data, int completed, Action onClaim)
    {
        countText.Text = $"{completed}/{data.MaxCount}";
        SetFill(fillImage, completed, data.MaxCount);
        rewardIconImage.Sprite = data.RewardIcon;
        SetRewardCountText(data.RewardCount);
        SetAnimatorAndGetBUtton(completed, data.MaxCount, data.IsRewardClaimed, onClaim);
    }

    /// <summary>A single reward goes without a number.</summary>
    public void SetRewardCountText(int count)
    {
        rewardCountText.SceneObject.SetActive(count >= 2);
        rewardCountText.Text = count.ToString();
    }
}
