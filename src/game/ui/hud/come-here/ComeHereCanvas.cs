/// <summary>The whistle button that calls the miners back.</summary>
public sealed class ComeHereCanvas : Behaviour
{
    /// <summary>The state of the button's own animator in which the whistle blows.</summary>
    public const string Tweet = "tweet";

    public required Button comeHereButton;
    public SoundSource? audioSource;

    private Action? OnClickComeHereButton;

    protected override void OnCreate() => comeHereButton.Clicked += ClickComeHereButton;

    public void SetupUI(bool show, Action onClick)
    {
        if (show)
        {
            ShowUI();
        }
        else
        {
            HideUI();
        }

        OnClickComeHereButton += onClick;
    }

    public void ShowUI() => comeHereButton.SceneObject.SetActive(true);

    public void HideUI() => comeHereButton.SceneObject.SetActive(false);

    private void ClickComeHereButton()
    {
        comeHereButton.SceneObject.Get<Animator>()?.Play(Tweet);
        OnClickComeHereButton?.Invoke();
    }
}
