/// <summary>Reveals the TNT box once TNT has been used, and opens the buy panel on a tap at it.</summary>
public sealed class TNTBoxSystem(TutorialSaveData tutorialSaveData) : AGameSystem, IUpdateSystem
{
    private const float PopInTime = 1;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        // Listens to the same request that makes ExplosiveItemCollectorSystem place a charge.
        gameEvent.onPutUpExplosiveItem += _ => PopPreparation();
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var box in entityManager.Each<TNTBoxGroup>())
        {
            PopIterator(box.data1, deltaTime);
        }
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<TNTBoxComponent>() is not { } box)
        {
            return;
        }

        // Kept in a field because unsubscribing needs the same delegate that was subscribed; a new
        // lambda in ExitPlayer would not match it.
        box.onTryShowUI = _ => TryShowUI(box);
        box.listener.WatchPlayer(entity, onEnter: () => HitPlayer(box), onExit: () => ExitPlayer(box));
        if (!tutorialSaveData.hasPlacedExplosiveOnce)
        {
            entity.gameObject.SetActive(false);
            // Remembers the scale set in the scene as the target of the pop-in. A box that is
            // never hidden keeps the default, which only the pop-in uses.
            box.baseSize = entity.transform.LocalScale;
        }
    }

    private void HitPlayer(TNTBoxComponent box)
    {
        // A repeated enter without an exit would otherwise subscribe the tap handler twice.
        if (box.enteredPlayer is null)
        {
            box.enteredPlayer = entityManager.Player();
            box.canvas.PlayAnimation(TNTBoxCanvas.AnimationMode.Enter);
            gameEvent.onOneTouchEnded += box.onTryShowUI;
        }
    }

    private void ExitPlayer(TNTBoxComponent box)
    {
        box.enteredPlayer = null;
        box.canvas.PlayAnimation(TNTBoxCanvas.AnimationMode.Idle);
        // Removing a handler that is not subscribed does nothing, so the real exit after a tap has
        // already ended the visit causes no trouble.
        gameEvent.onOneTouchEnded -= box.onTryShowUI;
    }

    /// <summary>One tap for each visit: after it the player counts as gone until they step in again.</summary>
    private void TryShowUI(TNTBoxComponent box)
    {
        if (box.enteredPlayer is not null)
        {
            // Ends the visit before the panel opens, so the tap handler is already gone while the
            // event's handlers run.
            ExitPlayer(box);
            gameEvent.onShowExplosiveUIFromTNTBox?.Invoke();
        }
    }

    private void PopPreparation()
    {
        foreach (var box in entityManager.Each<TNTBoxGroup>())
        {
            if (!box.entity.gameObject.IsActive)
            {
                box.data1.isPopPreparation = true;
                // Placing more TNT while a box is still waiting starts its full wait again: with
                // popTime 10 and 3 seconds left, it goes back to 10.
                box.data1.popTimer = box.data1.popTime;
            }
        }
    }

    private void PopIterator(TNTBoxComponent box, float deltaTime)
    {
        if (!box.isPopPreparation)
        {
            return;
        }

        // Clamping makes the exact comparison with zero below reliable: 0.01 left and a step of
        // 0.02 give 0, not -0.01.
        box.popTimer = MathF.Max(0, box.popTimer - deltaTime);
        if (box.popTimer == 0)
        {
            // Cleared first, so each preparation leads to a single attempt to pop in.
            box.isPopPreparation = false;
            PopTNTBox(box);
        }
    }

    private void PopTNTBox(TNTBoxComponent box)
    {
        // The camera focus needs the player's follower component, so without a player the box
        // stays hidden until another placement prepares it again.
        if (!box.owner.gameObject.IsActive && entityManager.Player() is { } player)
        {
            // The reveal is handed over as a routine, so the box appears only when the handler of
            // this event runs it.
            gameEvent.onFocusCamera?.Invoke(
                player.Require<CameraFollowerComponent>(), box.owner.gameObject, PopTNTBoxIE(box), null);
        }
    }

    private IEnumerator PopTNTBoxIE(TNTBoxComponent box) => WaitingRoutine.Of(PopTNTBoxSteps(box));

    private IEnumerator PopTNTBoxSteps(TNTBoxComponent box)
    {
        var crate = box.owner.gameObject;
        // The crate must be active before it can be seen growing; the tween then sets its scale in
        // every step from baseSize and the easing curve.
        crate.SetActive(true);
        gameEvent.onPlaySE(Resources.tentSoundClip, isEnforce: true);
        yield return TweenSystem.Tween(
            PopInTime, progress => crate.LocalScale = box.baseSize * Resources.easeDefinition.PopIn(progress));
    }
}
