/// <summary>Lets miners walk out of the tent, and pops the tent up in the tutorial.</summary>
public sealed class MinionSpawnerSystem : AGameSystem
{
    /// <summary>
    /// How close to the doorstep counts as arrived.
    /// </summary>
    private const float WalkOutTolerance = 0.15f;
    private const float LookTime = 1;

    private bool isClearQuest;

    public override void SetupEvents()
    {
        // A miner that is picked up stops waiting. Its tent is not known here, so it is removed
        // from each one; where it is not listed, nothing happens.
        gameEvent.getPicman += (_, miner, _) => StopWaiting(miner);
        gameEvent.onSearchNearSpawner = position =>
            entityManager.GetClosestEntityToPoint<MinionSpawnerGroup>(position)?.GetComponent<MinionSpawnerComponent>();
        gameEvent.onSpawnMinerUntil += SpawnMinerUntil;
        gameEvent.onTutorialSpawnSpawner += PopTent;
        gameEvent.OnTutorialLookSpawner += LookAtTent;
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
    }

    /// <summary>
    /// Scales from the recorded look, not from the current one, so 0 hides the tent and its pay
    /// area and 1 restores both exactly, whatever came before.
    /// </summary>
    private static void ScaleTent(MinionSpawnerComponent tent, float share)
    {
        tent.tentModel.LocalScale = tent.tentModelBaseScale * share;
        tent.upgradeAreaTransform.SceneObject.LocalScale = tent.areaBaseScale * share;
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<MinionSpawnerComponent>() is not { } tent)
        {
            return;
        }

        // The look must be recorded before ScaleTent hides the tent; otherwise the recorded scale
        // would be zero and the pop-in would have nothing to grow to.
        tent.tentModelBaseScale = tent.tentModel.LocalScale;
        tent.areaBasePosition = new Vector3(tent.upgradeAreaTransform.AnchoredPosition, 0);
        tent.areaBaseScale = tent.upgradeAreaTransform.SceneObject.LocalScale;

        isClearQuest = gameEvent.onIsClearQuest(Resources.addMinerFirstQuest);
        if (!isClearQuest)
        {
            ScaleTent(tent, 0);
        }

        tent.spawnMinion = Resources.minionPrefab;
        tent.waitingMinions.Clear();
    }

    private void StopWaiting(PicManComponent miner)
    {
        foreach (var tent in entityManager.Each<MinionSpawnerGroup>())
        {
            tent.data1.waitingMinions.Remove(miner);
        }
    }

    private void SpawnMinerUntil(int spawnCount)
    {
        foreach (var tent in entityManager.Each<MinionSpawnerGroup>())
        {
            // The count is of batches, and each tent reaches it by itself: a request for 3 at 2
            // miners per batch gives 6 miners per tent. A tent that is already there spawns none.
            while (tent.data1.spawnedMinionCount < spawnCount)
            {
                SpawnBatch(tent.data1);
            }
        }
    }

    private void SpawnBatch(MinionSpawnerComponent tent)
    {
        tent.spawnedMinionCount++;
        // Collected into a list at once, because the selection spawns as it is enumerated: going
        // through it a second time would create more miners.
        List<PicManComponent> batch = [.. Enumerable.Range(0, tent.spawnNumAtOneTime).Select(_ => SpawnMiner(tent))];
        tent.waitingMinions.AddRange(batch);
        // Applied once the batch exists, so that the new miners are included.
        gameEvent.onApplyCurrentUpgradesAndCollectionBuffs?.Invoke();
        StartTween(LeaveTent(tent, batch));
    }

    private PicManComponent SpawnMiner(MinionSpawnerComponent tent)
    {
        var entity = gameFunction.onSpawnEntityFromPool(tent.spawnMinion ?? Resources.minionPrefab);
        // Announced before its parts are used, so that the systems listening for new entities can
        // set the miner up first.
        gameEvent.onSpawnedEntity?.Invoke(entity);

        var miner = entity.Require<PicManComponent>();
        miner.BecomeIdle();
        // The agent stays off while WalkOut moves the figure by hand; LeaveTentSteps turns it on
        // again.
        miner.navMeshAgent.Enabled = false;
        entity.transform.Position = tent.owner.transform.Position + Vector3.Up;
        return miner;
    }

    private IEnumerator LeaveTent(MinionSpawnerComponent tent, List<PicManComponent> batch) =>
        WaitingRoutine.Of(LeaveTentSteps(tent, batch));

    private IEnumerator LeaveTentSteps(MinionSpawnerComponent tent, List<PicManComponent> batch)
    {
        foreach (var miner in batch)
        {
            // Each miner reaches the doorstep before the next sets off, so a batch leaves in
            // single file.
            yield return WalkOut(miner, tent.picManSpawnPoint.Position, tent.picManMovePoint.Position);
        }

        yield return null;

        // One that the player touched on the doorstep may have been sent to a stone already.
        var porter = entityManager.GetFirst<PorterGroup>()?.GetComponent<PorterComponent>();
        // The state is tested as the loop reaches each miner, after the walk and one more frame,
        // so one that has been given work meanwhile is left alone.
        foreach (var miner in batch.Where(miner => miner.state == PicManComponent.State.Idle))
        {
            miner.navMeshAgent.Enabled = true;
            miner.navMeshAgent.StoppingDistance = Resources.picManFollowingStopDistance;
            // Without a porter the miner stays idle at the doorstep, still listed as waiting.
            if (porter is not null)
            {
                gameEvent.getPicmanFirst?.Invoke(porter, miner);
            }
        }
    }

    private IEnumerator WalkOut(PicManComponent miner, Vector3 inside, Vector3 doorstep)
    {
        var figure = miner.owner.transform;
        var move = miner.owner.Require<MoveComponent>();

        figure.Layer = LayerDefinition.LAYERDEFINITION_EFFECT;
        // With this state and the collider off, the miner cannot be touched on its way out; both
        // are undone on arrival.
        miner.state = PicManComponent.State.Effect;
        miner.collider.Enabled = false;
        figure.Position = inside;
        figure.Rotation = Rotations.Look(doorstep - inside);
        // Holds the mover for the length of the walk, and must be matched by Release below once
        // the doorstep is reached.
        move.TakeOver();
        move.currentMoveSpeed = move.baseSpeed;
        move.currentAnimMoveSpeed = move.baseSpeed * Resources.animationSpeedRatio;

        while (Vector3.Distance(figure.Position, doorstep) > WalkOutTolerance)
        {
            // Moves in a straight line without path finding: a base speed of 3 over a frame of
            // 0.02 seconds covers 0.06. The base speed must be above zero, or the walk would not
            // end.
            figure.Position = Maths.MoveTowards(figure.Position, doorstep, move.baseSpeed * TweenSystem.timeInFrame);
            yield return null;
        }

        move.Release();
        miner.collider.Enabled = true;
        miner.BecomeIdle();
    }

    private void PopTent(bool isUseTutorialArrow)
    {
        if (isClearQuest)
        {
            // The tent is already standing, so this goes by way of the event to LookAtTent, which
            // shows it without popping it up.
            gameEvent.OnTutorialLookSpawner?.Invoke(isUseTutorialArrow);
        }
        else if (FirstTent is { } tent)
        {
            // The arrow points at the pay area, so it is left out when the tent's entity has no
            // pad.
            Show(tent, Pop(tent), isUseTutorialArrow && tent.owner.GetComponent<MinionIncreaseAreaComponent>() is not null);
        }
    }

    private void LookAtTent(bool isUseTutorialArrow)
    {
        if (FirstTent is { } tent)
        {
            Show(tent, TweenSystem.WaitTime(LookTime), isUseTutorialArrow);
        }
    }

    private MinionSpawnerComponent? FirstTent =>
        entityManager.GetFirst<MinionSpawnerGroup>()?.GetComponent<MinionSpawnerComponent>();

    private void Show(MinionSpawnerComponent tent, IEnumerator whileLooking, bool withArrow)
    {
        if (entityManager.Player() is not { } player)
        {
            return;
        }

        // The routine runs as part of the camera focus, so with a tent still hidden this call is
        // also what pops it up. That is why a missing player ends the method earlier.
        gameEvent.onFocusCamera?.Invoke(player.Require<CameraFollowerComponent>(), tent.owner.gameObject, whileLooking, null);
        if (withArrow)
        {
            gameEvent.onGenerateTutorialArrow?.Invoke(player.transform, tent.minionIncurrentAreaPoint);
        }
    }

    private IEnumerator Pop(MinionSpawnerComponent tent) => WaitingRoutine.Of(PopSteps(tent));

    private IEnumerator PopSteps(MinionSpawnerComponent tent)
    {
        // Puts the marking back at its recorded place before it grows, so that it appears where it
        // was laid out.
        tent.upgradeAreaTransform.AnchoredPosition = tent.areaBasePosition.AsVector2();
        gameEvent.onPlaySE(Resources.tentSoundClip, isEnforce: true);
        yield return TweenSystem.Tween(LookTime, p => ScaleTent(tent, Resources.easeDefinition.PopIn(p)));
    }
}
