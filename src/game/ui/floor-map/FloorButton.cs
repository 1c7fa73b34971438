using System.Globalization;

/// <summary>One floor in the floor list: its icon, its piece of rope and the chests still hidden on it.</summary>
public sealed partial class FloorButton : Behaviour
{
    public enum FloorButtonMode
    {
        Locked = 0,
        Selected = 1,
        Unselected = 2,
    }

    public enum TreasureIconMode
    {
        Locked = 0,

        /// <summary>Chests are left.</summary>
        Red = 1,

        /// <summary>No chest is left.</summary>
        Green = 2,
    }

    public required Picture iconImage;
    public required Picture iconOutlineImage;
    public required Animator treasureIcon;
    public required Label treasureCountText;
    public required Picture ropeFill;

    /// <summary>Where the drill icon stands when this is the deepest open floor; hung on the row's top left.</summary>
    public required UiRect drillPos;

    /// <summary>Where the you-are-here marker stands when the player is on this floor; hung on the row's top left.</summary>
    public required UiRect youAreHerePos;

    /// <summary>The floor's name, which only the look adds.</summary>
    public Label? floorNameText;

    private UiRect rectTransform = null!;
    private Button button = null!;
    private Animator animator = null!;
    private FloorButtonMode currentMode;
    private Action? OnClicked;

    public UiRect DrillPos => drillPos;

    public UiRect YouAreHerePos => youAreHerePos;

    public UiRect RectTransform => rectTransform;

    public FloorButtonMode CurrentMode => currentMode;

    public static FloorButtonMode GetMode(FloorButtonUIData data) =>
        data.IsSelected ? FloorButtonMode.Selected
        : data.IsUnlocked ? FloorButtonMode.Unselected
        : FloorButtonMode.Locked;

    public static TreasureIconMode GetTreasureIconMode(FloorButtonMode mode, int treasureCount) =>
        mode == FloorButtonMode.Locked ? TreasureIconMode.Locked
        : treasureCount <= 0 ? TreasureIconMode.Green
        : TreasureIconMode.Red;

    public static float GetRopeFillAmount(FloorButtonMode mode) => mode == FloorButtonMode.Locked ? 0 : 1;

    public void SetupUI(FloorButtonUIData data, Action onClicked)
    {
        iconImage.Sprite = data.Icon;
        iconOutlineImage.Sprite = data.IconOutline;
        floorNameText?.Text = data.FloorDefinition.DisplayName;
        SetMode(GetMode(data));
        treasureCountText.Text = data.TreasureCount.ToString(CultureInfo.InvariantCulture);
        treasureIcon.SetInteger(UIAnimation.Mode, (int)GetTreasureIconMode(currentMode, data.TreasureCount));
        ropeFill.FillAmount = GetRopeFillAmount(currentMode);
        if (currentMode == FloorButtonMode.Locked)
        {
            button.Interactable = false;
            return;
        }

        button.Interactable = true;
        OnClicked = onClicked;
    }

    public void Select() => SetMode(FloorButtonMode.Selected);

    /// <summary>A locked row stays locked.</summary>
    public void Unselect()
    {
        if (currentMode == FloorButtonMode.Selected)
        {
            SetMode(FloorButtonMode.Unselected);
        }
    }

    public void Click()
    {
        Select();
        OnClicked?.Invoke();
    }

    protected override void OnCreate()
    {
        rectTransform = UiRect.Of(SceneObject);
        button = SceneObject.Get<Button>() ?? throw new InvalidOperationException("A floor row needs a button.");
        animator = SceneObject.Get<Animator>() ?? throw new InvalidOperationException("A floor row needs an animator.");
        button.Clicked += Click;
    }

    private void SetMode(FloorButtonMode mode)
    {
        currentMode = mode;
        animator.SetInteger(UIAnimation.Mode, (int)mode);
    }
}
