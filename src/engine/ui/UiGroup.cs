namespace Quillo.Engine;

/// <summary>Fades, disables or greys out everything on and under its object.</summary>
public sealed class UiGroup : Widget
{
    /// <summary>The frame in which the group entered its scene, whose first activation shows nothing new.</summary>
    private int madeInFrame = -1;

    /// <summary>Opacity from 0 to 1. At 0 nothing in the group is drawn or takes the pointer.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field <= 0 && value > 0 && IsRunning)
            {
                ShownSince = Clock.Elapsed(unscaled: true);
            }

            field = value;
        }
    } = 1;

    /// <summary>When false, the group's controls still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the group is drawn without its colours.</summary>
    public bool IsGrey { get; set; }

    /// <summary>
    /// Seconds of unscaled time at which the group last came on screen over what was there: it was switched on, or
    /// faded in from nothing. A group made inside something already on screen has not come over anything.
    /// </summary>
    internal double ShownSince { get; private set; } = double.NegativeInfinity;

    /// <summary>The object's group, which is added if it has none.</summary>
    public static UiGroup Of(SceneObject sceneObject) => sceneObject.Get<UiGroup>() ?? sceneObject.Add(new UiGroup());

    protected override void OnCreate() => madeInFrame = Clock.FrameCount;

    protected override void OnEnable()
    {
        if (Clock.FrameCount != madeInFrame && Alpha > 0)
        {
            ShownSince = Clock.Elapsed(unscaled: true);
        }
    }

    private protected override void Attach(UiRect rect) => rect.Group = this;
}
