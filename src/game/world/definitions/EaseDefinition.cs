/// <summary>The curves that the timed effects of the whole game share.</summary>
public sealed class EaseDefinition
{
    public required Curve easeIn;
    public required Curve easeOut;
    public required Curve easeInOut;

    /// <summary>Overshoots and settles at 0.5; a pop-in doubles it.</summary>
    public required Curve bouncingCurve;

    /// <summary>The strength of a camera shake over its course.</summary>
    public required Curve OutInBack;

    /// <summary>The volume of a faded sound over its course.</summary>
    public required Curve OutInBack2;

    public required Curve popOut;

    /// <summary>The share of its full size that an object has at a progress of its pop-in.</summary>
    public float PopIn(float progress) => 2 * bouncingCurve.Blend(progress);
}
