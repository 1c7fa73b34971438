namespace Fennick.SceneHelpers;

/// <summary>A length in an element's style: so many pixels, or automatic, left for the layout to decide.</summary>
public readonly record struct StyleLength(float value, bool isAuto = false)
{
    public static StyleLength Auto => new(0, isAuto: true);

    public static implicit operator StyleLength(float pixels) => new(pixels);
}
