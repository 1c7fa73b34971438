/// <summary>The drill: counts delivered coal up to the quota, runs after each delivery, and clears the floor.</summary>
public sealed class FuelTankSystem(FloorSaveData floorSaveData, FloorGroupSaveData floorGroupSaveData) : AGameSystem
{
    private const float SecondsBeforeRun = 0.1f;
    private const float SecondsBetweenRumbles = 0.1f;
    private const float SecondsBeforeSign = 3;
    private const float TutorialLookSeconds = 0.5f;
    private const float PopInSeconds = 1;

    /// <summary>
    /// Read from the quest when the drill is set up and not refreshed when the quest ends later;
    /// LookAtDrill chooses its routine by it.
    /// </summary>
    private bool isClearQuest;

    /// <summary>The coal delivered on all floors of the group, which the drill shows as its depth.</summary>
    private int GroupTotal => SaveDataUtility.GetFloorGroupInsertedCoal(floorGroupSaveData);

    private string FloorId => floorSaveData.id ?? "";

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += SetUpDrill;
        gameEvent.onChargeCoal += Charge;
        gameEvent.onTutorialLookAtDrill += LookAtDrill;
        gameEvent.getEverythingDeliverCoalCount += () => floorSaveData.insertedCoal;
        gameEvent.onUpdateCoalAreaUI += (tank, depth) => tank.depthMonitorAnimator.UpdateUI(depth);
        gameEvent.onSaveFloor += record => record.insertedCoal = floorSaveData.insertedCoal;
        gameEvent.onLoadFloor += record => floorSaveData.insertedCoal = record.insertedCoal;
    }

    /// <summary>
    /// Hears of each spawned entity and passes over those without a tank. Amount and quota are
    /// restored first, because the sign, the release area and the animator below judge by them.
    /// </summary>
    private void SetUpDrill(Entity entity)
    {
        if (!entity.TryGetComponent<FuelTankComponent>(out var tank))
        {
            return;
        }

        tank.fuelAmount = floorSaveData.insertedCoal;
        if (gameEvent.getCurrentFloorDefinition() is { } floor)
        {
            tank.maxFuelAmount = floor.CoalNorma;

            // A new player first sees the bar with the first delivery.
            if (GroupTotal > 0 || floorGroupSaveData.level > 1 || gameEvent.getCurrentFloorGroupIndex() > 0)
            {
                gameEvent.onChangeDrillBarAmount?.Invoke(tank.fuelAmount, tank.maxFuelAmount, GroupTotal);
            }
        }

        tank.depthMonitorAnimator.UpdateUI(GroupTotal);
        UpdateSign(tank);
        // A tank that is already full when loaded gives up its release area at once.
        if (tank.IsFull && entity.TryGetComponent<CoalReleasePointComponent>(out var releasePoint))
        {
            gameEvent.onRemoveCoalReleaseArea?.Invoke(releasePoint);
        }

        tank.drillAnimator.SetAnimationDrillMode(tank.fuelAmount, tank.maxFuelAmount);
        tank.drillAnimator.SetBrokenGroundTier(tank.fuelAmount, tank.maxFuelAmount);
        HideUntilTutorial(tank);
    }

    private void UpdateSign(FuelTankComponent tank)
    {
        if (!tank.owner.TryGetComponent<NextFloorCanvasComponent>(out var sign))
        {
            return;
        }

        // Either mark is enough. After the last delivery the tank is full for a whole run before
        // FloorSystem sets isClear.
        if (!floorSaveData.isClear && !tank.IsFull)
        {
            gameEvent.onHideNextFloorCanvas?.Invoke(sign);
            return;
        }

        // The order decides: a floor that is last of all and also last in its group must be caught
        // by the first test, or it would announce a next map.
        var mode = gameEvent.getIsLastFloor(FloorId) ? NextFloorCanvasComponent.NextMode.ComingSoon
            : gameEvent.getIsLastFloorInGroup(FloorId) ? NextFloorCanvasComponent.NextMode.NextMap
            : NextFloorCanvasComponent.NextMode.NextFloor;
        gameEvent.onShowNextFloorCanvas?.Invoke(sign, mode);
    }

    private void Charge(FuelTankComponent tank, int amount)
    {
        // Tests the amount before the delivery is added, so that only the delivery that crosses
        // the quota raises the event. With a quota of 100, 90 plus 15 raises it; a further 5 on
        // top of 105 does not.
        if (!tank.IsFull && tank.fuelAmount + amount >= tank.maxFuelAmount)
        {
            gameEvent.onFloorClear?.Invoke();
        }

        // RunSteps counts the bar up from beforeAmount, so it is taken before the addition. Tank
        // and floor record then grow by the same amount, which ShowFuel relies on for the depth.
        tank.beforeAmount = tank.fuelAmount;
        tank.fuelAmount += amount;
        floorSaveData.insertedCoal += amount;
        StartTween(TweenSystem.Delay(SecondsBeforeRun, () => StartRun(tank)));
        // Comes after the addition, so a gift whose threshold is reached by this very delivery is
        // given now, before the drill starts to run.
        gameEvent.onCheckGiftThreshold?.Invoke(tank.fuelAmount, tank.maxFuelAmount);
    }

    private void StartRun(FuelTankComponent tank)
    {
        // The final run is handed to the camera focus; an ordinary run starts directly and leaves
        // the camera alone.
        if (tank.IsFull)
        {
            Focus(tank, FinalRun(tank));
        }
        else
        {
            StartTween(Run(tank, isFinal: false));
        }
    }

    /// <summary>
    /// The routines here whose steps yield another routine go through WaitingRoutine.Of.
    /// FinalRunSteps counts on this run having ended before its own next step.
    /// </summary>
    private IEnumerator Run(FuelTankComponent tank, bool isFinal) => WaitingRoutine.Of(RunSteps(tank, isFinal));

    private IEnumerator RunSteps(FuelTankComponent tank, bool isFinal)
    {
        var drill = tank.drillAnimator;
        // One length, that of the animation, times the fuel effect, the sound, the shake and the
        // counting bar, which keeps them in step.
        var seconds = drill.DrillAnimationDuration;
        drill.PlayAnimationDrill(tank.fuelAmount, tank.maxFuelAmount);
        drill.SetBrokenGroundTier(tank.fuelAmount, tank.maxFuelAmount);
        gameEvent.onUseFuelEffect?.Invoke(tank.fuelAmount, seconds);
        gameEvent.onPlaySE(Resources.drillSoundClip, tank.owner.gameObject, seconds, isFade: true, isEnforce: true);
        if (isFinal)
        {
            gameEvent.onStartShakeCamera?.Invoke(seconds);
        }

        var sinceRumble = 0f;
        yield return TweenSystem.Tween(seconds, progress =>
        {
            // With a delta of 0.04, the third call reaches 0.12 and rumbles. The sum then restarts
            // at zero, so the 0.02 left over is dropped.
            sinceRumble += Clock.Delta;
            if (sinceRumble >= SecondsBetweenRumbles)
            {
                gameEvent.onVibrate?.Invoke(HapticsType.Light);
                sinceRumble = 0;
            }

            // Counts from the old amount to the new one: between 40 and 60, a progress of 0.33
            // gives 46.6, which the cast cuts to 46.
            ShowFuel(tank, (int)(tank.beforeAmount + progress * (tank.fuelAmount - tank.beforeAmount)));
        });

        gameEvent.onVibrate?.Invoke(HapticsType.Medium);
    }

    private IEnumerator FinalRun(FuelTankComponent tank) => WaitingRoutine.Of(FinalRunSteps(tank));

    private IEnumerator FinalRunSteps(FuelTankComponent tank)
    {
        yield return Run(tank, isFinal: true);

        // FloorSystem answers this by setting isClear, so the clearing is recorded after the
        // drill's run and not at the delivery.
        gameEvent.onNormaClear?.Invoke();
        yield return TweenSystem.WaitTime(SecondsBeforeSign);

        UpdateSign(tank);
        gameEvent.onPlaySE(Resources.tentSoundClip, isEnforce: true);
        gameEvent.onGameAnalyticsEventFloorCleared?.Invoke(FloorId, floorGroupSaveData.level, (int)floorSaveData.playTime);
    }

    private void ShowFuel(FuelTankComponent tank, int shown)
    {
        // GroupTotal already holds the whole delivery, so this floor's coal is taken out and the
        // amount shown is put in its place. With 260 in the group, 60 of it from this floor, and
        // 50 shown, the depth is 260 + 50 - 60 = 210.
        var depth = GroupTotal + shown - floorSaveData.insertedCoal;
        gameEvent.onChangeDrillBarAmount?.Invoke(shown, tank.maxFuelAmount, depth);
        tank.depthMonitorAnimator.UpdateUI(depth);
    }

    private void HideUntilTutorial(FuelTankComponent tank)
    {
        if (floorSaveData.isClear)
        {
            return;
        }

        isClearQuest = gameEvent.onIsClearQuest(Resources.deliverCoalFirstQuest);
        if (isClearQuest)
        {
            return;
        }

        // The spread copies the scales at once, before the next line sets them to zero. A lazy
        // query would read the zeros, and PopInSteps would have nothing to grow back to.
        tank.popObjectScales = [.. tank.tutorialPopObjects.Select(part => (part, part.LocalScale))];
        tank.tutorialPopObjects.ForEach(part => part.LocalScale = Vector3.Zero);
    }

    private void LookAtDrill(bool isUseTutorialArrow)
    {
        if (entityManager.Player() is not { } player || entityManager.GetFirst<FuelTankGroup>() is not { } drill)
        {
            return;
        }

        var tank = drill.Require<FuelTankComponent>();
        // With the quest done nothing was hidden, so the camera only lingers; otherwise the hidden
        // parts grow while it looks.
        Focus(tank, isClearQuest ? TweenSystem.WaitTime(TutorialLookSeconds) : PopIn(tank));
        if (isUseTutorialArrow)
        {
            // The arrow prefers the collider of the hand-in area and falls back to the drill
            // itself when there is no release point.
            var handInArea = drill.GetComponent<CoalReleasePointComponent>()?.collider.SceneObject;
            gameEvent.onGenerateTutorialArrow?.Invoke(player.transform, handInArea ?? drill.transform);
        }
    }

    private IEnumerator PopIn(FuelTankComponent tank) => WaitingRoutine.Of(PopInSteps(tank));

    private IEnumerator PopInSteps(FuelTankComponent tank)
    {
        gameEvent.onPlaySE(Resources.tentSoundClip, isEnforce: true);
        yield return TweenSystem.Tween(PopInSeconds, progress =>
        {
            foreach (var (part, scale) in tank.popObjectScales)
            {
                // Works from the recorded scale, not the present one, so the steps don't build on
                // each other: a recorded 2 at an eased factor of 0.5 gives 1.
                part.LocalScale = scale * Resources.easeDefinition.PopIn(progress);
            }
        });
    }

    private void Focus(FuelTankComponent tank, IEnumerator whileLooking)
    {
        // The routine is not started here but handed on with the event, so it needs a player with
        // a CameraFollowerComponent to run.
        if (entityManager.Player<CameraFollowerComponent>() is { } follower)
        {
            gameEvent.onFocusCamera?.Invoke(follower, tank.owner.gameObject, whileLooking, null);
        }
    }
}
