/// <summary>A button for a reward that ads pay a limited number of times, with the count beside it.</summary>
public sealed class FreeRewardButton : Behaviour
{
    public required Button button;
    public required Label countText;
    public int maxCount;
    public Picture? rewardImage;
    public Picture? rewardIcon;
    public Label? rewardCountText;

    public AdvertizementUtility? utility { get; private set; }

    public void SetUp(Action? onClick, AdvertizementUtility ads) => utility = ads;

    public void SetCountText(int count) => countText.Text = $"{count}";

    public void DisableButton() => button.Interactable = false;
}
