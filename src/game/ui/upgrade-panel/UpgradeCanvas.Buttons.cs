// The buttons of the upgrade panel and what they show.
public sealed partial class UpgradeCanvas
{
    /// <summary>The looks of an upgrade button.</summary>
    public enum ButtonAnimation
    {
        Idle = 0,
        Disabled = 1,
        Max = 2,
    }

    /// <summary>The parts of one upgrade button.</summary>
    public sealed record UpgradeButton(
        Button Button, Label ValueBeforeText, Label ValueAfterText, Label CoinPriceText, Picture CoinIcon)
    {
        public Animator? Animator => Button.SceneObject.Get<Animator>();
    }

    /// <summary>What one upgrade button shows.</summary>
    public sealed record ButtonData(
        bool IsInteractable = false,
        bool IsMax = false,
        int ValueBefore = 0,
        int ValueAfter = 0,
        int CoinPrice = 0,
        Sprite? CoinIcon = null);

    /// <summary>What the ad button shows; it beats while the player lacks coins for an upgrade.</summary>
    public sealed record RewardCoinButtonData(int Coin, bool IsBeating, Sprite? CoinIcon);
}
