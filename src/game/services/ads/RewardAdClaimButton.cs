namespace Quillo.Ads;

/// <summary>A button that plays a rewarded ad, and shows a loading mark while none is ready.</summary>
public sealed class RewardAdClaimButton : Behaviour
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public required Button button;
    public required Picture adIcon;
    public required Picture loadingIcon;
    public required Label explainText;
    public Action<RewardAdClaimButton>? onDestroyed;

    public void SetInteractive(bool isInteractive)
    {
        button.Interactable = isInteractive;
        adIcon.SceneObject.SetActive(isInteractive);
        loadingIcon.SceneObject.SetActive(!isInteractive);
        explainText.Color = isInteractive ? Color.White : Grey;
    }

    protected override void OnDestroy() => onDestroyed?.Invoke(this);
}
