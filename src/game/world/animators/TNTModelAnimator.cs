/// <summary>A placed charge: it pops in, then blinks and swells until its fuse has burnt down.</summary>
public sealed class TNTModelAnimator : Behaviour
{
    public const string EMISSION_COLOR = MaterialColors.Emission;

    public required MeshView mr;
    public required Curve initialScaleCurve;

    /// <summary>The length of the pop-in, in seconds.</summary>
    public float initialScaleCurveDuration = 0.2f;

    public Color blinkColor = Color.White;
    public required Curve blinkColorCurve;
    public required Curve scaleIncrementCurve;

    private Color initialColor;
    private float initialScale;

    /// <summary>
    /// Keeps the look that both phases of Burn start from; only the X scale is read, since the
    /// scale is then set evenly on all axes.
    /// </summary>
    protected override void OnCreate()
    {
        initialColor = mr.GetColor(EMISSION_COLOR);
        initialScale = mr.SceneObject.LocalScale.X;
    }

    /// <summary>
    /// The fuse time includes the pop-in.
    /// </summary>
    public void PlayBlinkingAnimation(float fuseSeconds) => StartRoutine(Burn(fuseSeconds));

    private IEnumerator Burn(float fuseSeconds)
    {
        for (var time = 0f; time < initialScaleCurveDuration; time += Clock.Delta)
        {
            // The curve is a factor of the initial scale here, while in the blinking phase it is
            // an amount added to it.
            mr.SceneObject.LocalScale =
                new(initialScale * initialScaleCurve.Evaluate(time / initialScaleCurveDuration));
            yield return null;
        }

        // With a fuse of 3 seconds and a pop-in of 0.2, blinking lasts 2.8; a fuse no longer than
        // the pop-in skips the blinking loop.
        var blinkSeconds = fuseSeconds - initialScaleCurveDuration;
        for (var time = 0f; time < blinkSeconds; time += Clock.Delta)
        {
            var progress = time / blinkSeconds;
            // Alpha is set to 1 whatever the two blended colours hold.
            var glow = Color.Lerp(initialColor, blinkColor, blinkColorCurve.Blend(progress)) with { A = 1 };
            mr.SetColor(EMISSION_COLOR, glow);
            mr.SceneObject.LocalScale = new(initialScale + scaleIncrementCurve.Evaluate(progress));
            yield return null;
        }
    }
}
