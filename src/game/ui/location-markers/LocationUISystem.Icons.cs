using System.Diagnostics.CodeAnalysis;
using static LocationUIComponent;

// How a marker is placed, turned, shown and hidden.
public sealed partial class LocationUISystem
{
    public static void MinimizeIcon(LocationIconComponent icon) => icon.animator.SetBool(LocationIconComponent.Minimized, true);

    public static void MaximizeIcon(LocationIconComponent icon) => icon.animator.SetBool(LocationIconComponent.Minimized, false);

    public static void ShowIcon(LocationIconComponent icon)
    {
        if (!icon.isForcedToHide)
        {
            icon.animator.SetBool(UIAnimation.Show, true);
        }
    }

    public static void HideIcon(LocationIconComponent icon) => icon.animator.SetBool(UIAnimation.Show, false);

    public static void ForceShowIcon(LocationIconComponent icon)
    {
        icon.isForcedToHide = false;
        ShowIcon(icon);
    }

    public static void ForceHideIcon(LocationIconComponent icon)
    {
        icon.isForcedToHide = true;
        HideIcon(icon);
    }

    public static void ForceShowAllIcons(LocationUIComponent canvas) =>
        canvas.locationProperties.ForEach(marker => ForceShowIcon(marker.icon));

    public static void ForceHideAllIcons(LocationUIComponent canvas) =>
        canvas.locationProperties.ForEach(marker => ForceHideIcon(marker.icon));

    /// <summary>Lasts until the next frame, which decides again by the distance.</summary>
    public static void ShowIconByID(LocationUIComponent canvas, LocationComponent.LocationID id) =>
        canvas.locationProperties.Where(marker => marker.location.id == id).ToList().ForEach(marker => ShowIcon(marker.icon));

    /// <inheritdoc cref="ShowIconByID"/>
    public static void HideIconByID(LocationUIComponent canvas, LocationComponent.LocationID id) =>
        canvas.locationProperties.Where(marker => marker.location.id == id).ToList().ForEach(marker => HideIcon(marker.icon));

    public static bool TryGetLocationProperties(
        LocationUIComponent canvas, LocationComponent place, [NotNullWhen(true)] out LocationIconProperties? marker)
    {
        marker = canvas.locationProperties.Find(candidate => candidate.location == place);
        return marker is not null;
    }

    /// <summary>Whether a point of the screen is within a whole marker's size of an edge, or beyond it.</summary>
    public static bool IsOutsideScreenSize(LocationIconComponent icon, Vector3 seen)
    {
        var (width, height) = (icon.Size.X, icon.Size.Y);
        return seen.X < width || seen.X > Screen.Width - width || seen.Y < height || seen.Y > Screen.Height - height;
    }

    /// <summary>Puts the marker on the place's point, kept within the screen and its margins.</summary>
    /// <param name="behind">The place is behind the camera, whose projection is mirrored.</param>
    public static void MoveIconTo(
        LocationIconComponent icon, Vector3 seen, float paddingTop, float paddingBottom, bool behind)
    {
        var (width, height) = (icon.Size.X, icon.Size.Y);
        var (minX, maxX) = (width * 0.5f, Screen.Width - width * 0.5f);
        var maxY = Screen.Height - height * 0.5f - paddingTop;
        var (x, y) = behind ? (maxX - seen.X, maxY - seen.Y) : (seen.X, seen.Y);
        x = Math.Clamp(x, minX, maxX);
        y = y < paddingBottom ? paddingBottom : y > maxY ? maxY : y;
        icon.rt.SceneObject.Position = new Vector3(x, y, seen.Z);
    }

    /// <summary>Turns the pin a step toward the place, or back upright while the place is on the screen.</summary>
    public static void RotateIconTo(LocationIconComponent icon, Vector3 seen, float deltaTime, bool outside, bool behind)
    {
        var pin = icon.gpsIcon.SceneObject;
        var target = Quaternion.Identity;
        if (outside)
        {
            var from = pin.Position;
            var degrees = float.RadiansToDegrees(MathF.Atan2(seen.Y - from.Y, seen.X - from.X)) + ICON_ROTATE_OFFSET;
            target = Rotations.Euler(0, 0, behind ? degrees + 180 : degrees);
        }

        pin.Rotation = Quaternion.Lerp(pin.Rotation, target, Math.Min(deltaTime * ICON_ROTATE_SPEED, 1));
        icon.icon.SceneObject.Rotation = Quaternion.Identity;
        icon.distanceText.SceneObject.Rotation = Quaternion.Identity;
    }
}
