namespace Fennick.General;

/// <summary>The room left inside a box's four sides, in pixels.</summary>
public readonly record struct Padding(float left, float top, float right, float bottom)
{
    public float Horizontal => left + right;

    public float Vertical => top + bottom;
}
