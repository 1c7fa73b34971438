// The upgrade areas: revealing them, and following the player in and out.
public sealed partial class UpgradeSystem
{
    /// <summary>Seconds after an entry before an exit can end the visit.</summary>
    private const float EXIT_TIME = 1;

    private const float PopInTime = 1;
    private const float LookTime = 0.5f;

    private float exitTimer;

    /// <summary>The tutorial no longer has to reveal the area.</summary>
    private bool isClearQuest;

    public void OnUpdate(float deltaTime)
    {
        if (!gameStat.playable)
        {
            return;
        }

        foreach (var area in entityManager.Each<UpgradeAreaGroup>())
        {
            Iterate(area.data1, deltaTime);
            CheckExitTimer(area.data1, deltaTime);
        }
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<UpgradeAreaComponent>() is { } area)
        {
            SetupUpgradeArea(area);
            LoadTutorial(area);
        }
    }

    private void SetupUpgradeArea(UpgradeAreaComponent area)
    {
        if (area.upgradeType == UpgradeAreaComponent.UpgradeTargetType.Machine)
        {
            SetupUpgradeRequire(area);
        }

        // A listener that has an owner is not hooked up again, which avoids double callbacks.
        // Leaving just raises a flag; CheckExitTimer decides when the visit ends.
        if (area.listener.owner is null)
        {
            area.listener.WatchPlayer(area.owner, onEnter: () => Enter(area), onExit: () => area.isCheckExit = true);
        }
    }

    private void LoadTutorial(UpgradeAreaComponent area)
    {
        // Answered by the quest system: true once the chain has reached the quest, or when the
        // floor has no chain. Otherwise the area is shrunk to nothing and can't be entered until
        // LookAtUpgradeArea reveals it.
        isClearQuest = gameEvent.onIsClearQuest(Resources.upgradeFirstQuest);
        if (!isClearQuest)
        {
            area.owner.transform.LocalScale = Vector3.Zero;
            area.collider.Enabled = false;
        }
    }

    /// <summary>
    /// Drops an exit that is still pending, so stepping out and straight back goes on with the same
    /// visit, and the panel is not shown a second time.
    /// </summary>
    private void Enter(UpgradeAreaComponent area)
    {
        exitTimer = 0;
        area.isCheckExit = false;
        area.stayedCharacter = entityManager.Player<MoveComponent>();
    }

    private void Iterate(UpgradeAreaComponent area, float deltaTime)
    {
        if (area.stayedCharacter is null)
        {
            return;
        }

        // The stay time is 0 at the first update of a visit and -1 afterwards, so the panel opens
        // once, while a machine area is served on each update.
        var hasJustArrived = area.upgradeActivateStayTime >= 0;
        area.upgradeActivateStayTime = -1;
        if (area.upgradeType == UpgradeAreaComponent.UpgradeTargetType.Machine)
        {
            MachineUpgrade(area, deltaTime);
        }
        else if (hasJustArrived)
        {
            gameEvent.onShowUpgradePanel?.Invoke();
        }
    }

    private void CheckExitTimer(UpgradeAreaComponent area, float deltaTime)
    {
        // An exit within the first second stays pending: in at 0, out at 0.3, and the visit ends
        // only after the timer has reached 1. An entry in between restarts the timer.
        if (exitTimer < EXIT_TIME)
        {
            exitTimer += deltaTime;
            return;
        }

        var hasLeft = area is { isCheckExit: true, stayedCharacter: not null };
        area.isCheckExit = false;
        if (hasLeft)
        {
            area.stayedCharacter = null;
            // Back to 0, so that the next entry counts as an arrival.
            area.upgradeActivateStayTime = 0;
            gameEvent.onHideUpgradePanel?.Invoke();
        }
    }

    private void LookAtUpgradeArea(bool isUseTutorialArrow)
    {
        if (entityManager.Player() is not { } player
            || entityManager.GetFirst<UpgradeAreaGroup>() is not { } area)
        {
            return;
        }

        // Chosen before isClearQuest is set below: the first reveal pops the area in, and later
        // calls just wait for LookTime. The routine is handed to onFocusCamera to run.
        var look = isClearQuest ? TweenSystem.WaitTime(LookTime) : PopIn(area.transform);
        gameEvent.onFocusCamera?.Invoke(player.Require<CameraFollowerComponent>(), area.gameObject, look, null);
        area.Require<UpgradeAreaComponent>().collider.Enabled = true;
        isClearQuest = true;

        if (isUseTutorialArrow)
        {
            gameEvent.onGenerateTutorialArrow?.Invoke(player.transform, area.transform);
        }
    }

    private IEnumerator PopIn(SceneObject area) => WaitingRoutine.Of(PopInSteps(area));

    private IEnumerator PopInSteps(SceneObject area)
    {
        gameEvent.onPlaySE(Resources.tentSoundClip, isEnforce: true);
        yield return TweenSystem.Tween(
            PopInTime, progress => area.LocalScale = new Vector3(Resources.easeDefinition.PopIn(progress)));
    }
}
