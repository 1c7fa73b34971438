namespace Quillo.Assets;

/// <summary>
/// Tumbles a coin's model while the coin is in flight, which is when it swells. It also takes back most of the
/// swelling, so that a stream of a hundred still shows single coins.
/// </summary>
internal sealed class TossedCoin(SceneObject model) : Behaviour, ILateFrame
{
    private const float DegreesPerSecond = 620;

    /// <summary>How far from the line of flight a coin strays, for each unit of swelling.</summary>
    private const float Scatter = 0.45f;

    /// <summary>A side of its own for each coin, taken from where it starts rather than from the game's dice.</summary>
    private Vector3 side;

    private float flightTime;

    protected override void OnEnable() => Place(swelling: 1, flightTime = 0);

    public void OnLateFrame(float deltaTime)
    {
        var swelling = SceneObject.LocalScale.X;
        if (swelling == 1)
        {
            return;
        }

        if (flightTime == 0)
        {
            side = Rotations.Yaw(Vector3.Dot(SceneObject.Position, new(397, 991, 613))).Turn(Vector3.Forward);
        }

        Place(MathF.Max(swelling, 1), flightTime += deltaTime);
    }

    private void Place(float swelling, float seconds)
    {
        model.LocalScale = new(1 / MathF.Sqrt(swelling));
        model.LocalPosition = side * Scatter * (1 - 1 / swelling);
        model.LocalRotation = seconds > 0 ? Rotations.About(side, DegreesPerSecond * seconds) : Quaternion.Identity;
    }
}
