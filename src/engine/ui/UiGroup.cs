namespace Quillo.Engine;

/// <summary>Fades, disables or greys out everything on and under its object.</summary>
public sealed class UiGroup : Widget
{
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
    /// Seconds of unscaled time at which the group last faded in from nothing, as a panel or a pop-up does when it
    /// comes on screen over what was there. A group that is made, or switched on, at some opacity has only been
    /// filled in or shown again inside what was already there.
    /// </summary>
    internal double ShownSince { get; private set; } = double.NegativeInfinity;

    /// <summary>The object's group, which is added if it has none.</summary>
    public static UiGroup Of(SceneObject sceneObject) => sceneObject.Get<UiGroup>() ?? sceneObject.Add(new UiGroup());

    private protected override void Attach(UiRect rect) => rect.Group = this;
}
