namespace Quillo.Assets;

/// <summary>Where a box of the world lies on the screen, for what the HUD's markers and chips must keep in sight.</summary>
internal static class ScreenBox
{
    private static readonly Area Whole = new(Vector2.Zero, Screen.Size);

    /// <summary>
    /// The upright rectangle that holds the box's corners as the camera sees them; none if it is off the screen or
    /// reaches behind the camera.
    /// </summary>
    public static Area? Of(Camera camera, in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = camera.WorldToScreen(point);
            if (seen.Z < camera.Near)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }

        var area = new Area(min, max);
        return area.Overlaps(Whole) ? area : null;
    }
}
