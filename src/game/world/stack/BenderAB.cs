/// <summary>A stack that leans into pose A when its carrier runs, and springs back to pose B when it stops.</summary>
public sealed class BenderAB : Bender
{
    public float bendToADuration = 0.3f;
    public required Curve bendToAElastic;
    public float bendToBDuration = 0.6f;
    public required Curve bendToBElastic;

    // Kept after a bend has ended, so that asking for it every frame plays it only once.
    private Routine? corBendToA;
    private Routine? corBendToB;

    public void SetBendForceToA() => corBendToA ??= StartRoutine(Bend(bendToAElastic, bendToADuration));

    public void SetBendForceToB() => corBendToB ??= StartRoutine(Bend(bendToBElastic, bendToBDuration));

    public void StopBendForceToA()
    {
        corBendToA?.Stop();
        corBendToA = null;
    }

    public void StopBendForceToB()
    {
        corBendToB?.Stop();
        corBendToB = null;
    }

    private IEnumerator Bend(Curve elastic, float duration)
    {
        var curve = elastic.Copy();
        curve.ReplaceKey(0, curve.Keys[0] with { Value = BendForce });
        for (var time = 0f; time < duration;)
        {
            time += Clock.Delta;
            SetBendForce(curve.Evaluate(time / duration));
            yield return null;
        }
    }
}
