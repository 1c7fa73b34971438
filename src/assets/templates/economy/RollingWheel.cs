/*
 * Rolls a wheel by the distance it has moved since the last late frame.
 */
namespace Quillo.Assets;

/// <summary>Turns its object about x as it is carried along its parent's z.</summary>
internal sealed class RollingWheel(float radius) : Behaviour, ILateFrame
{
    private Vector3 lastPosition;

    /// <summary>
    /// Starting from the present place keeps moves made while disabled from being rolled off at
    /// once.
    /// </summary>
    protected override void OnEnable() => lastPosition = SceneObject.Position;

    public void OnLateFrame(float deltaTime)
    {
        var rolled = Vector3.Dot(SceneObject.Position - lastPosition, SceneObject.Parent?.Forward ?? Vector3.Forward);
        lastPosition = SceneObject.Position;
        if (rolled != 0)
        {
            // Distance over radius gives radians: 0.25 at radius 0.5 is 0.5, about 28.6 degrees.
            SceneObject.LocalRotation = Quaternion.Normalize(SceneObject.LocalRotation * Rotations.Euler(float.RadiansToDegrees(rolled / radius), 0, 0));
        }
    }
}
