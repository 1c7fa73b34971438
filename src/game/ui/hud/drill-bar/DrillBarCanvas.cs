/// <summary>The gauge of the floor's coal quota: a drill that sinks past the gifts toward the next floor.</summary>
public sealed class DrillBarCanvas : Behaviour
{
    /// <summary>A bool of a gift line's animator: the gift is due.</summary>
    public const string Got = "boo_get";

    private const string DepthUnit = "m";
    private const float LerpDuration = 0.33f;

    /// <summary>The part of the bar that is filled at zero coal.</summary>
    public float fillOffset = 0.1f;

    public required SceneObject panel;
    public required Picture fillBar;
    public required UiRect drillIcon;
    public required UiRect drillIconParent;

    /// <summary>The depth: all the coal delivered in the floor group.</summary>
    public required Label countText;

    public required Template<Animator> giftLinePrefab;
    public required UiRect giftLineParent;
    public required Picture nextFloorIconImage;

    private List<GiftLine> giftLines = [];
    private Routine? corLerpFillBar;
    private Routine? corLerpCountText;

    public void SetupUI(IEnumerable<int> thresholds, int maxAmount, Sprite? nextFloorIcon)
    {
        giftLineParent.SceneObject.DestroyChildren();
        giftLines = [.. thresholds.Select(CreateGiftLine)];
        PositionGiftLines(maxAmount);
        nextFloorIconImage.Sprite = nextFloorIcon;
    }

    public void ShowUI() => panel.SetActive(true);

    public void HideUI() => panel.SetActive(false);

    public void UpdateUI(int current, int max, int totalDeliveredCount)
    {
        corLerpFillBar?.Stop();
        countText.Text = ViewBaseCalculator.TranslateShortAmountFloor(totalDeliveredCount) + DepthUnit;
        fillBar.FillAmount = FillOf(current, max);
        drillIcon.SceneObject.SetActive(current < max);
        if (current < max)
        {
            MoveDrill(fillBar.FillAmount);
        }

        foreach (var line in giftLines)
        {
            line.Animator.SetBool(Got, current >= line.GetAtAmount);
        }
    }

    public void UpdateUILerp(int current, int max)
    {
        var fill = FillOf(current, max);
        corLerpFillBar = this.RestartCoroutine(LerpUtility.LerpFillBar(fillBar, fill, LerpDuration), corLerpFillBar);
        MoveDrill(fill);
        corLerpCountText = this.RestartCoroutine(
            LerpUtility.LerpIntText(countText, current, max, "", DepthUnit, LerpDuration), corLerpCountText);
    }

    private float FillOf(int current, int max) => Math.Clamp(fillOffset + (float)current / max * (1 - fillOffset), 0, 1);

    private void MoveDrill(float fill) =>
        drillIcon.AnchoredPosition = drillIcon.AnchoredPosition with { Y = -drillIconParent.Height * fill };

    private GiftLine CreateGiftLine(int threshold)
    {
        var animator = giftLinePrefab.Instantiate(giftLineParent.SceneObject);
        return new GiftLine(UiRect.Of(animator.SceneObject), animator, threshold);
    }

    private void PositionGiftLines(int maxAmount)
    {
        var height = giftLineParent.Height;
        foreach (var line in giftLines)
        {
            var depth = height * ((float)line.GetAtAmount / maxAmount) + height * fillOffset;
            line.RT.AnchoredPosition = new Vector2(0, -depth);
        }
    }

    /// <summary>The mark of one gift, which is due at an amount of coal.</summary>
    public sealed record GiftLine(UiRect RT, Animator Animator, int GetAtAmount);
}
