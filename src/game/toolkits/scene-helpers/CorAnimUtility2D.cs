using static Fennick.SceneHelpers.EaseUtility;

namespace Fennick.SceneHelpers;

/// <summary>
/// Moves or scales an object in the flat x-y plane over some seconds of game time along an easing curve, leaving z as
/// it is. Each routine lands exactly on the target when its time is up, however the frames fell.
/// </summary>
public static class CorAnimUtility2D
{
    /// <param name="stopCoroutine">A routine of the component to stop first, such as the previous run of this one.</param>
    /// <param name="transform">The object to animate, by default the component's own.</param>
    public static Routine ScalingTo(
        this Behaviour component, Vector2 target, float duration, Routine? stopCoroutine,
        EaseType ease = EaseType.Sine, SceneObject? transform = null) =>
        component.RestartCoroutine(ScalingTo(transform ?? component.SceneObject, target, duration, ease), stopCoroutine);

    public static Routine MovingLocallyTo(
        this Behaviour component, Vector2 target, float duration, Routine? stopCoroutine,
        EaseType ease = EaseType.Sine, SceneObject? transform = null) =>
        component.RestartCoroutine(
            MovingLocallyTo(transform ?? component.SceneObject, target, duration, ease), stopCoroutine);

    public static Routine MovingTo(
        this Behaviour component, Vector2 target, float duration, Routine? stopCoroutine,
        EaseType ease = EaseType.Sine, SceneObject? transform = null) =>
        component.RestartCoroutine(MovingTo(transform ?? component.SceneObject, target, duration, ease), stopCoroutine);

    public static IEnumerator ScalingTo(SceneObject transform, Vector2 target, float duration, EaseType ease = EaseType.Sine) =>
        Animate(() => transform.LocalScale, value => transform.LocalScale = value, target, duration, ease);

    public static IEnumerator MovingLocallyTo(
        SceneObject transform, Vector2 target, float duration, EaseType ease = EaseType.Sine) =>
        Animate(() => transform.LocalPosition, value => transform.LocalPosition = value, target, duration, ease);

    public static IEnumerator MovingTo(SceneObject transform, Vector2 target, float duration, EaseType ease = EaseType.Sine) =>
        Animate(() => transform.Position, value => transform.Position = value, target, duration, ease);

    private static IEnumerator Animate(
        Func<Vector3> read, Action<Vector3> write, Vector2 target, float duration, EaseType ease)
    {
        var start = read();
        var curveX = new EaseUtility.Ease(0, start.X, duration, target.X, ease);
        var curveY = new EaseUtility.Ease(0, start.Y, duration, target.Y, ease);
        for (float t = 0; t < duration; t += Clock.Delta)
        {
            write(new Vector3(curveX.Evaluate(t), curveY.Evaluate(t), read().Z));
            yield return null;
        }

        // The last step falls short of the duration, so the curve alone would stop before the target.
        write(new Vector3(target.X, target.Y, read().Z));
    }
}
