/// <summary>Turns each figure's direction into velocity and facing, and plays the player's steps and engine.</summary>
public sealed class MoveSystem : AGameSystem, IUpdateSystem
{
    /// <summary>
    /// Either 0 or 1, and picks which of the two footstep clips comes next.
    /// </summary>
    private int footStepsCount;
    /// <summary>
    /// The engine loop, shared by all riders; null while none is playing.
    /// </summary>
    private SoundSource? vehicleAudioSource;

    public override void SetupEvents()
    {
        gameEvent.onApplyCollectionBuffs += () => entityManager.Foreach<MoveGroup>(group => ComposeSpeed(group.data1));
        // Clears only the bonus. The top speed in force changes when ComposeSpeed next runs, for
        // instance on onApplyCollectionBuffs.
        gameEvent.onResetCollectionUpgradeValue +=
            () => entityManager.Foreach<MoveGroup>(group => group.data1.upgradeMoveSpeed = 0);
        gameEvent.onRideVehicle += (rider, _, vehicle, _) => StartRiding(rider, vehicle);
        gameEvent.onLoadRideVehicle += (rider, _, vehicle, _, _) => StartRiding(rider, vehicle);
        gameEvent.getOffVehicle += StopRiding;
        gameEvent.onSpawnedEntity += ListenForFootsteps;
        gameEvent.onChangePlayerCollider += ChangePlayerCollider;
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var group in entityManager.EachIncludingNew<MoveGroup>())
        {
            var move = group.data1;
            // A disabled mover is not touched at all, so its body keeps the velocity it had.
            if (!move.enable)
            {
                continue;
            }

            // Read before Walk or Stand updates the share, so animator and listeners get the value
            // reached in the previous update.
            move.currentAnimMoveSpeed = move.currentMoveSpeed * Resources.animationSpeedRatio;
            gameEvent.onCurrentMoveSpeedChanged?.Invoke(move, move.currentMoveSpeed);
            if (move.direction.LengthSquared() > 0)
            {
                Walk(move, deltaTime);
            }
            else
            {
                Stand(move);
            }
        }
    }

    /// <summary>Gives every mover the same speed factor.</summary>
    public void ChangeSpecialSpeed(float value) =>
        entityManager.Foreach<MoveGroup>(group => SetFactor(group.data1, value));

    private void Stand(MoveComponent move)
    {
        move.currentMoveSpeed = 0;
        // JumpForJoy makes a body kinematic for the length of the jump, and its velocity is not
        // written meanwhile.
        if (!move.rigidbody.IsKinematic)
        {
            move.rigidbody.Velocity = Vector3.Zero;
        }

        // The player must be the one at rest, or any idle miner would silence the engine.
        if (vehicleAudioSource is not null && IsPlayer(move.owner))
        {
            StopRidingSound();
        }
    }

    private void Walk(MoveComponent move, float deltaTime)
    {
        // With a power of 2 and frames of 0.1 seconds the share grows by 0.2 a frame. Stand puts
        // it back to 0, so each start speeds up anew.
        move.currentMoveSpeed =
            move.currentMoveSpeed >= 1 ? 1 : move.currentMoveSpeed + Resources.moveSpeedAccelerationPower * deltaTime;
        // The direction is not normalised, so its length counts: one of length 0.5 halves the
        // speed.
        move.rigidbody.Velocity = move.direction * move.moveSpeed * move.currentMoveSpeed;

        if (move.isRiding)
        {
            // The loop starts with the first movement, not on mounting, and is not started again
            // while it plays.
            vehicleAudioSource ??=
                gameEvent.onPlaySE(Resources.ridingSoundClip, isLoop: true, isFade: true, isEnforce: true);
        }

        if (!move.fixLocation)
        {
            move.owner.transform.LookAt(move.owner.transform.Position + move.direction);
        }
    }

    private static void StartRiding(RiderComponent rider, FieldItem_Vehicle vehicle)
    {
        if (!rider.owner.TryGetComponent<MoveComponent>(out var move))
        {
            return;
        }

        // The factor comes from baseSpeed, not from the top speed in force, so buffs are not
        // counted twice.
        SetFactor(move, vehicle.GetBuffSpeed(move.baseSpeed));
        move.isRiding = true;
    }

    private void StopRiding(RiderComponent rider)
    {
        if (!rider.owner.TryGetComponent<MoveComponent>(out var move))
        {
            return;
        }

        SetFactor(move, 1);
        StopRidingSound();
        move.isRiding = false;
    }

    private void StopRidingSound()
    {
        // Also reached with no loop playing, as when a rider gets off at rest; the argument is
        // then null. Clearing the field lets the next ride start a new loop.
        gameEvent.onStopLoopSE?.Invoke(vehicleAudioSource, true);
        vehicleAudioSource = null;
    }

    private static void SetFactor(MoveComponent move, float factor)
    {
        move.specialMoveSpeed = factor;
        ComposeSpeed(move);
    }

    /// <summary>
    /// An initial speed of 3, a bonus of 1 and a factor of 1.5 give 6. The result is stored, so a
    /// change to any of the three takes effect only after this runs.
    /// </summary>
    private static void ComposeSpeed(MoveComponent move) =>
        move.moveSpeed = (move.initialMoveSpeed + move.upgradeMoveSpeed) * move.specialMoveSpeed;

    private void ListenForFootsteps(Entity entity)
    {
        if (!entity.TryGetComponent<MoveComponent>(out var move))
        {
            return;
        }

        move.animationEventListener.owner = entity;
        // Each call adds the handler once more, so a figure announced twice would sound each step
        // twice.
        move.animationEventListener.onAnimationEventActivate2 += PlayFootstep;
    }

    private void PlayFootstep(Entity figure)
    {
        if (!IsPlayer(figure))
        {
            return;
        }

        var clip = footStepsCount == 0 ? Resources.footstepsFirstSoundClip : Resources.footstepsSecondSoundClip;
        gameEvent.onPlaySE(clip, figure.gameObject, isEnforce: true);
        footStepsCount = 1 - footStepsCount;
    }

    private void ChangePlayerCollider(bool enable)
    {
        if (entityManager.Player<MoveComponent>() is not { } move)
        {
            return;
        }

        move.boxCollider?.IsTrigger = !enable;
        // Gravity goes off along with the solid collider, since a trigger would not hold the
        // player up.
        move.rigidbody.UsesGravity = enable;
    }

    private static bool IsPlayer(Entity figure) => figure.GetComponent<PlayerInputCompoennt>() is not null;
}
