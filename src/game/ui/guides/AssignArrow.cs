/// <summary>The marker that bobs over the stone that would be mined next.</summary>
public sealed class AssignArrow : APoppingMarker, IEveryFrame
{
    public required UiRect arrow;

    /// <summary>The marker's height over one second.</summary>
    public required Curve curve;

    private float curveTime;

    protected override void OnEnable()
    {
        curveTime = 0;
        base.OnEnable();
    }

    public void OnFrame(float deltaTime)
    {
        arrow.AnchoredPosition = arrow.AnchoredPosition with { Y = curve.Evaluate(curveTime) };
        curveTime += deltaTime;
        if (curveTime > 1)
        {
            curveTime = 0;
        }
    }
}
