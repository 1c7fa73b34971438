/// <summary>Spins and floats a field item that lies on the floor.</summary>
public sealed class FieldItemAnimator : Behaviour
{
    public required SceneObject targetRotation;

    /// <summary>In degrees a second.</summary>
    public int rotateSpeed = 55;

    public required SceneObject targetFloating;

    /// <summary>The length of one rise and fall, in seconds.</summary>
    public float floatingDuration = 4;

    public float floatingHeight = 0.5f;
    public required Curve floatingCurve;

    private float initialFloatingPosY;
    private Routine? spinning;
    private Routine? floating;

    /// <summary>
    /// The resting height is read once, and Float adds its lift to this and not to the current
    /// height, so the item cannot drift.
    /// </summary>
    protected override void OnCreate() => initialFloatingPosY = targetFloating.LocalPosition.Y;

    public void PlayRotationAndFloatingAnimation()
    {
        // Handing over the old handle stops that routine first; otherwise a second call would spin
        // the item twice as fast.
        spinning = this.RestartCoroutine(Spin(), spinning);
        floating = this.RestartCoroutine(Float(), floating);
    }

    public void StopAnimation()
    {
        targetRotation.LocalRotation = Quaternion.Identity;
        // Spin reads the speed in every frame, so zero keeps the rotation that was just reset.
        rotateSpeed = 0;
    }

    private IEnumerator Spin()
    {
        while (true)
        {
            targetRotation.LocalRotation *= Rotations.Yaw(rotateSpeed * Clock.Delta);
            yield return null;
        }
    }

    private IEnumerator Float()
    {
        // The clock restarts only after passing the duration: with 4 seconds, 4.01 is still drawn,
        // and the next frame starts again from its own delta.
        for (var time = 0f; ; time = (time > floatingDuration ? 0 : time) + Clock.Delta)
        {
            var lift = floatingCurve.Evaluate(time / floatingDuration) * floatingHeight;
            targetFloating.LocalPosition = targetFloating.LocalPosition with { Y = initialFloatingPosY + lift };
            yield return null;
        }
    }
}
