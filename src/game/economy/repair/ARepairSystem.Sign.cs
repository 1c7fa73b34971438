public abstract partial class ARepairSystem<TGroup, TSite, TRecord>
{
    /// <summary>What the sign shows while the player is near a repair that has not been started, or farther off.</summary>
    protected abstract void ShowBrokenSign(TSite site, bool isNear);

    /// <summary>
    /// Once repaired, a site ignores the triggers, so a player walking past neither reopens the
    /// sign nor cuts its closing animation short.
    /// </summary>
    protected virtual bool CanShowOrHideRepairCanvas(TSite site) => !site.IsRepaired;

    /// <summary>
    /// Leaving the inner trigger still leaves the player inside the outer one, hence the far view
    /// on that exit. Walking up and away again gives far, near, far, hidden.
    /// </summary>
    protected void SetupCollider(TSite site)
    {
        site.triggerListener.WatchPlayer(
            site.owner, onEnter: () => OnShowRepairCanvasNear(site), onExit: () => OnShowRepairCanvasFar(site));
        site.triggerListenerFar.WatchPlayer(
            site.owner, onEnter: () => OnShowRepairCanvasFar(site), onExit: () => OnHideRepairCanvas(site));
    }

    private void OnShowRepairCanvasNear(TSite site)
    {
        if (CanShowOrHideRepairCanvas(site))
        {
            ShowRepairCanvasNear(site);
        }
    }

    private void OnShowRepairCanvasFar(TSite site)
    {
        if (CanShowOrHideRepairCanvas(site))
        {
            ShowRepairCanvasFar(site);
        }
    }

    private void OnHideRepairCanvas(TSite site)
    {
        if (CanShowOrHideRepairCanvas(site))
        {
            site.Sign.HideUI(0);
        }
    }

    protected void ShowStartButton(TSite site) => site.Sign.ShowUIPreStart(() => OnClickRepairButton(site));

    private void ShowRepairCanvasNear(TSite site) => ShowRepairCanvas(site, isNear: true);

    private void ShowRepairCanvasFar(TSite site) => ShowRepairCanvas(site, isNear: false);

    private void ShowRepairCanvas(TSite site, bool isNear)
    {
        // Without a started repair there is no timer to show, so the subclass decides between
        // label and button.
        if (!site.IsStarted)
        {
            ShowBrokenSign(site, isNear);
            return;
        }

        ShowTimer(site);
        // Exactly 30 seconds still counts as short: with 31 left a near player sees the large
        // sign, with 30 the small one.
        if (isNear && site.repairTimer > CANNOT_MAXIMIZE_BELOW_DURATION)
        {
            site.Sign.PlayMaximizedAnimation();
        }
        else
        {
            site.Sign.PlayMinimizedAnimation();
        }
    }

    /// <summary>
    /// The buttons call back into this system with the site, and both handlers check again that it
    /// is still repairing, as the sign may stay open past the finish.
    /// </summary>
    private void ShowTimer(TSite site) =>
        site.Sign.ShowUIRepairing(GetRepairUIData(site), () => OnClickRewardButton(site), () => OnClickTokenButton(site));

    /// <summary>
    /// The time shown is clamped to zero because repairTimer can run below it; the price has its
    /// own lower limit. With 45 seconds left the sign asks for 2 tokens, and affordability is
    /// tested against that price.
    /// </summary>
    private RepairCanvas.RepairUIData GetRepairUIData(TSite site)
    {
        var price = GetRepairTokenPrice(site.repairTimer);
        return new(MathF.Max(site.repairTimer, 0), price, gameEvent.onHasCurrencyCount(site.tokenCurrency, price));
    }

    /// <summary>
    /// Without a camera follower the celebration is skipped altogether, sound and sign included.
    /// The repair itself is already complete by then, since Finish calls this last.
    /// </summary>
    private void FocusCameraThenShowRepairCanvas(TSite site)
    {
        if (entityManager.Player<CameraFollowerComponent>() is not { } follower)
        {
            return;
        }

        // When this is false the sign turns before the camera moves; otherwise CelebrateSteps does
        // it.
        if (!ShowsRepairedOnArrival)
        {
            site.Sign.ShowUIRepaired(GetRepairUIData(site));
        }

        gameEvent.onFocusCamera?.Invoke(follower, site.owner.gameObject, Celebrate(site), null);
    }

    /// <summary>Whether the sign turns to its repaired form only when the camera has reached it, rather than at once.</summary>
    protected virtual bool ShowsRepairedOnArrival => false;

    /// <summary>
    /// Iterator bodies run only when stepped, so building the routine here plays nothing yet; the
    /// sound and sign wait until the camera's handler runs it.
    /// </summary>
    private IEnumerator Celebrate(TSite site) => WaitingRoutine.Of(CelebrateSteps(site));

    private IEnumerator CelebrateSteps(TSite site)
    {
        gameEvent.onPlaySE(Resources.newStoneSoundClip, isEnforce: true);
        if (ShowsRepairedOnArrival)
        {
            site.Sign.ShowUIRepaired(GetRepairUIData(site));
        }

        site.Sign.PlayTimerCheckPanelAndHideUI();
        // Holds the routine open while the sign's closing animation plays.
        yield return TweenSystem.WaitTime(REPAIR_CANVAS_REPAIRED_ANIMATION_DURATION);
    }
}
