namespace Quillo.Engine;

/// <summary>The light of a place and the colour grade of its picture.</summary>
public sealed class Atmosphere
{
    /// <summary>The daylight used while no volume gives another.</summary>
    public static readonly Atmosphere Default = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init => field = Vector3.Normalize(value); } =
        Vector3.Normalize(new Vector3(0.58f, -1f, 0.42f));

    /// <summary>The light that the sun adds to a face turned squarely to it.</summary>
    public Color Sun { get; init; } = new(0.38f, 0.38f, 0.29f);

    /// <summary>The light on faces that look up, in sun and shadow alike.</summary>
    public Color Sky { get; init; } = new(0.7f, 0.69f, 0.78f);

    /// <summary>The light on faces that look down.</summary>
    public Color Bounce { get; init; } = new(0.74f, 0.65f, 0.64f);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; init; } = new(0.16f, 0.13f, 0.15f);

    /// <summary>Multiplies the finished picture.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>0 is grey, 1 leaves colours as they are.</summary>
    public float Saturation { get; init; } = 1.05f;

    /// <summary>1 leaves the picture as it is.</summary>
    public float Contrast { get; init; } = 1f;

    /// <summary>The colour that the picture's rim leans to; its alpha says how far.</summary>
    public Color Vignette { get; init; } = new(0f, 0f, 0f, 0f);
}
