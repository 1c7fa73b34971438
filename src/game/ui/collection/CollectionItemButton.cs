/// <summary>One cell of the book: an item's picture, level and progress towards its next level.</summary>
public sealed class CollectionItemButton : Behaviour
{
    /// <summary>A bool of the cell's button: the item is marked new.</summary>
    public const string ShowNew = "boo_show_new_panel";

    /// <summary>A bool of the cell's button: the spare copies pay for the next level.</summary>
    public const string FillBarUpgrade = "boo_fillBar_upgrade";

    public required Picture icon;
    public required Label levelText;
    public required Label countText;
    public required Picture countFillBar;
    public required Animator upgradeArrow;

    private Button? button;
    private Action? OnClicked;

    public void ShowUI(CollectionCanvas.CollectionUIData data, Action? onClicked)
    {
        icon.Sprite = data.Icon;
        levelText.Text = $"LVL {data.CurrentLevel}";
        countText.Text = $"{data.CurrentCountDisplay}/{data.MaxCountDisplay}";
        countFillBar.FillAmount = (float)data.CurrentCountDisplay / data.MaxCountDisplay;
        var animator = ButtonAnimator;
        animator?.SetBool(ShowNew, data.IsNew);
        animator?.SetBool(FillBarUpgrade, data.IsUpgradable);
        upgradeArrow.SceneObject.SetActive(data.IsUpgradable);
        upgradeArrow.SetBool(UIAnimation.Show, data.IsUpgradable);
        OnClicked = onClicked;
    }

    public void Click()
    {
        ButtonAnimator?.Play(UIAnimation.Click);
        OnClicked?.Invoke();
    }

    // The cell is its own button.
    private Animator? ButtonAnimator => SceneObject.Get<Animator>();

    protected override void OnCreate()
    {
        button = SceneObject.Get<Button>();
        button?.SetListener(Click);
    }
}
