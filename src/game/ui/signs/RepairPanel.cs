/// <summary>The timer of a repair sign, with its advertisement and token buttons.</summary>
public sealed class RepairPanel : Behaviour
{
    public required Button rewardButton;
    public required Button tokenButton;
    public required Label tokenPriceText;
    public required Label timerText;

    // The panel is refreshed every frame, but its texts change only once a second.
    private (int Seconds, int Price)? shown;

    public void ShowUIWithCallbacks(
        RepairCanvas.RepairUIData data, Action onClickRewardButton, Action onClickTokenButton)
    {
        UpdateUI(data);
        rewardButton.SetListener(onClickRewardButton);
        tokenButton.SetListener(onClickTokenButton);
    }

    public void ShowUIWithoutCallbacks(RepairCanvas.RepairUIData data)
    {
        UpdateUI(data);
        rewardButton.ClearListeners();
        tokenButton.ClearListeners();
    }

    public void UpdateUI(RepairCanvas.RepairUIData data)
    {
        tokenButton.SetAffordable(data.CanAfford);

        var figures = ((int)data.RemainingTime, data.TokenPrice);
        if (shown == figures)
        {
            return;
        }

        shown = figures;
        timerText.Text = MathUtility.SecondsToTimeString(data.RemainingTime);
        tokenPriceText.Text = data.TokenPrice.ToString();
    }
}
