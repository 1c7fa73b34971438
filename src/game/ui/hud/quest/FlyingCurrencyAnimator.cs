/// <summary>Plays one icon of a reward spray: it springs out of a point, then flies to a counter and is gone.</summary>
public static class FlyingCurrencyAnimator
{
    /// <summary>The most that an icon hesitates before each phase, in seconds, so that no two move alike.</summary>
    private const float LongestHesitation = 0.2f;

    private const float PauseBetweenPhases = 0.1f;

    /// <summary>The slope with which the size swells during the first half of the flight.</summary>
    private const float SwellSlope = 0.5f;

    public static IEnumerator PlayFlyingAnimations(
        Behaviour view, SceneObject icon, Vector3 start, float radius, int index, float duration, SceneObject target)
    {
        icon.Position = start;
        icon.LocalScale = Vector3.Zero;
        var half = duration / 2;
        view.StartRoutine(PlayAnimationGetsBigInRadius(icon, radius, index, half));
        yield return view.StartRoutine(PlayAnimationFlyToTarget(icon, target, half + PauseBetweenPhases, half));
    }

    private static IEnumerator PlayAnimationGetsBigInRadius(SceneObject icon, float radius, int index, float length)
    {
        yield return Wait.Seconds(Rng.Range(0, LongestHesitation));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(30, 40) * index));
        var from = icon.Position;
        var to = from + new Vector3(cos, sin, 0) * radius;
        for (var t = 0f; t < length && icon.IsAlive(); t += Clock.Delta)
        {
            var eased = Ease.InOut(t / length);
            Put(icon, Vector3.Lerp(from, to, eased), eased);
            yield return null;
        }
    }

    private static IEnumerator PlayAnimationFlyToTarget(SceneObject icon, SceneObject target, float delay, float length)
    {
        yield return Wait.Seconds(Rng.Range(0, LongestHesitation) + delay);
        var (from, to) = (icon.Position, target.Position);
        var size = CreateHalfEaseOut(icon.LocalScale.X, length);
        for (var t = 0f; t < length && icon.IsAlive(); t += Clock.Delta)
        {
            Put(icon, Vector3.Lerp(from, to, Ease.InOut(t / length)), size.Evaluate(t));
            yield return null;
        }

        icon.Destroy();
    }

    /// <summary>A curve that holds about its value for half the length, and then falls to 0.</summary>
    private static Curve CreateHalfEaseOut(float value, float length) => new(
        new CurveKey(0, value, 0, SwellSlope),
        new CurveKey(length / 2, value, SwellSlope, 0),
        new CurveKey(length, 0, 0, 0));

    private static void Put(SceneObject icon, Vector3 position, float scale)
    {
        icon.LocalScale = new Vector3(scale, scale, 0);
        icon.Position = position with { Z = 0 };
    }
}
