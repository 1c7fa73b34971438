/// <summary>The tent's price tag: the coins still missing for the next miner.</summary>
public sealed class UpgradeMinerTentCanvas : Behaviour
{
    /// <summary>The values of the tag's "int_mode".</summary>
    public enum AnimationMode
    {
        Idle,
        Enter,
        Max,
    }

    public required Label coinText;
    public required Picture coinIcon;
    public required Animator animator;

    public void SetCoinIcon(Sprite icon) => coinIcon.Sprite = icon;

    public void UpdateUI(int coin) => coinText.Text = ViewBaseCalculator.TranslateShortAmount(coin);

    public void PlayAnimation(AnimationMode animationMode) => animator.SetInteger(UIAnimation.Mode, (int)animationMode);
}
