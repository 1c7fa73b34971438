/// <summary>Bounces a drop out of its stone, and spins it while it lies on the floor.</summary>
public sealed class DropItemAnimator : Behaviour
{
    private const int SpinSpeed = 55;

    public bool useParentTransform = true;

    /// <summary>The part that spins.</summary>
    public required SceneObject targetRotation;

    /// <summary>In degrees a second.</summary>
    public int rotateSpeed = SpinSpeed;

    /// <summary>In seconds.</summary>
    public float bounceDuration = 1;

    /// <summary>The share of the way over the floor that is covered, by the bounce's progress.</summary>
    public required Curve bounceXZCurve;

    public float bounceYMax = 5;

    /// <summary>The height above the start in shares of <see cref="bounceYMax"/>, by the bounce's progress.</summary>
    public required Curve bounceYCurve;

    /// <summary>How far beside its target a drop lands, on each axis.</summary>
    public float posRandomRange = 0.5f;

    public required Curve scaleCurve;

    /// <summary>The object that moves.</summary>
    public required SceneObject animatedTransform;

    public bool isFinishedBouncing = true;
    private float initialLocalScale = 1;

    protected override void OnCreate()
    {
        if (useParentTransform && SceneObject.Parent is { } parent)
        {
            animatedTransform = parent;
        }

        initialLocalScale = animatedTransform.LocalScale.X;
    }

    // A drop retired in mid-air may come back without a bounce, and its pick-up would wait for this one for good.
    protected override void OnDisable() => isFinishedBouncing = true;

    public static int GetPlusOrMinus() => Rng.Range(0, 2) == 1 ? 1 : -1;

    public void PlayAnimationBounce(Vector3 end)
    {
        rotateSpeed = SpinSpeed;
        isFinishedBouncing = false;
        StartRoutine(Bounce(end));
        StartRoutine(Spin());
    }

    /// <summary>Ends the spin; a bounce runs on.</summary>
    public void StopAnimation()
    {
        targetRotation.LocalRotation = Quaternion.Identity;
        rotateSpeed = 0;
    }

    private IEnumerator Bounce(Vector3 end)
    {
        var start = animatedTransform.Position;
        var way = new Vector3(
            end.X - start.X + posRandomRange * GetPlusOrMinus(),
            bounceYMax,
            end.Z - start.Z + posRandomRange * GetPlusOrMinus());

        for (var time = 0f; time < bounceDuration; time += Clock.Delta)
        {
            var progress = time / bounceDuration;
            var along = bounceXZCurve.Evaluate(progress);
            animatedTransform.Position = start + new Vector3(along, bounceYCurve.Evaluate(progress), along) * way;
            animatedTransform.LocalScale = new(scaleCurve.Evaluate(progress) * initialLocalScale);
            yield return null;
        }

        isFinishedBouncing = true;
    }

    private IEnumerator Spin()
    {
        while (true)
        {
            targetRotation.LocalRotation *= Rotations.Yaw(rotateSpeed * Clock.Delta);
            yield return null;
        }
    }
}
