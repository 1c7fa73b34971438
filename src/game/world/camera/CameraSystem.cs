/// <summary>Keeps the camera on the player, takes it to whatever the player should see, and shakes it.</summary>
public sealed class CameraSystem : AGameSystem, IUpdateSystem
{
    // A focus travels for longer the farther it has to go: seconds, and the distances in units that they belong to.
    public const float FOCUS_DURATION_MIN = 0.35f;
    public const float FOCUS_DURATION_MAX = 0.85f;
    public const float FOCUS_DURATION_MARGIN = FOCUS_DURATION_MAX - FOCUS_DURATION_MIN;
    public const float FOCUS_DISTANCE_MIN = 10;
    public const float FOCUS_DISTANCE_MAX = 35;
    public const float FOCUS_DISTANCE_MARGIN = FOCUS_DISTANCE_MAX - FOCUS_DISTANCE_MIN;

    /// <summary>How far a shake pushes the camera forward when its curve is at 1.</summary>
    private const float ShakePush = 5;

    /// <summary>A shake is running.</summary>
    private bool isEffect;

    /// <summary>A focus is running.</summary>
    private bool isForce;

    /// <summary>What a shake is centred on.</summary>
    private SceneObject? targetObject;

    /// <summary>
    /// Looked up anew on each use, so a changed main camera is picked up. It throws instead of
    /// returning null, which spares the callers a check.
    /// </summary>
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    public override void SetupEvents()
    {
        gameEvent.onSetCamera += SetCamera;
        gameEvent.onFocusCamera += FocusCamera;
        gameEvent.onStartShakeCamera += StartCameraShake;
        gameEvent.onIsAngleOfView += IsAngleOfView;
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var group in entityManager.Each<CameraFollowerGroup>())
        {
            CameraMoveFunc_FollowTarget(group.data1);
        }
    }

    /// <summary>
    /// Clamps the distance to 10..35 units and maps it linearly to 0.35..0.85 seconds. At 22.5
    /// units, beyondNear is 12.5, which gives 0.35 + 0.5 * 12.5 / 25 = 0.6 seconds. Nearer than 10
    /// or farther than 35 gets the limit's own duration.
    /// </summary>
    public static float GetFocusMoveDuration(Vector3 offset, SceneObject target)
    {
        var distance = Vector3.Distance(MainCamera.SceneObject.Position, target.Position + offset);
        var beyondNear = Math.Clamp(distance, FOCUS_DISTANCE_MIN, FOCUS_DISTANCE_MAX) - FOCUS_DISTANCE_MIN;
        return FOCUS_DURATION_MIN + FOCUS_DURATION_MARGIN * beyondNear / FOCUS_DISTANCE_MARGIN;
    }

    /// <summary>Smooth noise from -1 to 1.</summary>
    public static float GetPerlinNoiseValue(float offset, float speed, float time) =>
        (Noise.Smooth(speed * time + offset, 0) - 0.5f) * 2;

    private static bool IsAngleOfView(Vector3 point) => MainCamera.IsOnScreen(point);

    private void SetCamera(CameraFollowerComponent follower, Camera camera)
    {
        // Every link is dropped before the new one is made, so that two followers never drive a
        // camera at once.
        foreach (var group in entityManager.Each<CameraFollowerGroup>())
        {
            (group.data1.followCamera, group.data1.followCameraTransform) = (null, null);
        }

        follower.followCamera = camera;
        follower.followCameraTransform = camera.SceneObject;
        targetObject = follower.owner.gameObject;
        // Places the camera right away instead of at the next update, unless a focus or a shake is
        // holding it.
        CameraMoveFunc_FollowTarget(follower);
    }

    private void CameraMoveFunc_FollowTarget(CameraFollowerComponent follower)
    {
        // A focus and a shake write the camera's position themselves; following at the same time
        // would overwrite what they set.
        if (!isEffect && !isForce)
        {
            // Followers that SetCamera has not linked have no transform, and the assignment is
            // skipped for them.
            follower.followCameraTransform?.Position = follower.owner.transform.Position + follower.offset;
        }
    }

    private void FocusCamera(
        CameraFollowerComponent follower, SceneObject target, IEnumerator whileLooking, Action? callback)
    {
        // Measured once, from where the camera stands now, and used for both the way there and the
        // way back.
        var seconds = GetFocusMoveDuration(follower.offset, target);
        StartTween(FocusCameraIE(follower.offset, seconds, target, whileLooking, callback));
    }

    private IEnumerator FocusCameraIE(
        Vector3 offset, float seconds, SceneObject target, IEnumerator whileLooking, Action? callback) =>
        WaitingRoutine.Of(FocusCameraSteps(offset, seconds, target, whileLooking, callback));

    private IEnumerator FocusCameraSteps(
        Vector3 offset, float seconds, SceneObject target, IEnumerator whileLooking, Action? callback)
    {
        // From here until the way back is done, following is off. Each path that sets this flag
        // must also clear it, or the camera would stay where it is.
        isForce = true;
        gameEvent.onChangePlayable?.Invoke(false);
        targetObject = target;
        entityManager.Foreach<PlayerGroup>(player => player.data4.Halt());

        yield return Glide(target, offset, seconds);

        // The caller's routine is advanced by hand, one step per pass. The values it yields are
        // not read, so a wait yielded by it does not hold this loop up. A routine that has already
        // ended leads straight to the way back.
        while (whileLooking.MoveNext())
        {
            MainCamera.SceneObject.Position = target.Position + offset;
            yield return null;
        }

        // Looked up only now, since the player may have changed while the camera was away. Without
        // a player the camera glides to the target it is already at.
        var home = entityManager.Player()?.gameObject ?? target;
        yield return Glide(home, offset, seconds);

        gameEvent.onChangePlayable?.Invoke(true);
        isForce = false;
        targetObject = home;
        // Comes last, so that the callback finds control and following already handed back.
        callback?.Invoke();
    }

    /// <summary>
    /// The start is taken at the call, but the target's position is read at each step, so a target
    /// that moves is still met at the end.
    /// </summary>
    private static IEnumerator Glide(SceneObject target, Vector3 offset, float seconds)
    {
        var camera = MainCamera.SceneObject;
        var start = camera.Position;
        return TweenSystem.Tween(
            seconds, progress => camera.Position = Vector3.Lerp(start, target.Position + offset, Ease.InOut(progress)));
    }

    private void StartCameraShake(float duration)
    {
        // Set before the routine starts, so that following is already off at the first jolt.
        isEffect = true;
        StartTween(CameraShakeEffectIE(MainCamera, duration));
    }

    private IEnumerator CameraShakeEffectIE(Camera camera, float duration) =>
        WaitingRoutine.Of(CameraShakeEffectSteps(camera, duration));

    private IEnumerator CameraShakeEffectSteps(Camera camera, float duration)
    {
        // With no follower there is nothing to shake around; the routine then only clears the
        // flag, so following is not left switched off.
        if (entityManager.GetFirst<CameraFollowerGroup>()?.Require<CameraFollowerComponent>() is { } follower)
        {
            yield return TweenSystem.Tween(duration, progress =>
            {
                // Read at each step, so the shake moves along with its centre. The position is
                // built from the centre and not from the camera's last place, which keeps the
                // jolts from adding up.
                var centre = targetObject ?? follower.owner.gameObject;
                camera.SceneObject.Position = centre.Position + follower.offset + Jolt(camera, progress, duration);
            });
        }

        isEffect = false;
    }

    private Vector3 Jolt(Camera camera, float progress, float duration)
    {
        var seed = CalculateSupportDatas.GetRandomizeVector();
        var strength = Resources.shakeStrength * Resources.easeDefinition.OutInBack.Evaluate(progress);
        var phase = progress / duration;
        // The noise is clamped to -1..1 before the strength scales it, so no axis shifts by more
        // than the strength.
        float Tremble(float axis) => strength *
            Math.Clamp((1 - phase) * GetPerlinNoiseValue(axis, Resources.shakeSpeed, progress), -1, 1);

        var push = Resources.easeDefinition.bouncingCurve.Evaluate(phase) * ShakePush;
        // The push goes along the camera's own view, the tremble along the world's axes.
        return camera.SceneObject.Forward * push + new Vector3(Tremble(seed.X), Tremble(seed.Y), Tremble(seed.Z));
    }
}
