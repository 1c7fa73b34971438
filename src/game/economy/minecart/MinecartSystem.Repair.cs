public sealed partial class MinecartSystem
{
    protected override int AdPlacement => AdTypeDefinition.RewardAdType_Minecart_Repair;

    /// <summary>
    /// The check for whether a cart can move is assigned with a plain =, so its caller gets a
    /// single answer from GetIsCanMove; the others are added to their events because they only
    /// react to them.
    /// </summary>
    private void SetupRepairEvents()
    {
        gameEvent.onSetLiberation += SetIsLiberation;
        gameEvent.onCheckCanMinecartMove = GetIsCanMove;
        gameEvent.onMinecartLiberation += MinecartLiberation;
        gameEvent.onMinecartOperation += MinecartOperation;
    }

    protected override void CountRepair(RepairSaveData repairs) => repairs.minecartCount++;

    protected override void ReportAd(int secondsLeft) =>
        gameEvent.onGameAnalyticsEventRewardAds_RepairMinecart?.Invoke(secondsLeft);

    protected override void Complete(MinecartComponent cart) => SetIsLiberation(cart);

    protected override bool CanShowOrHideRepairCanvas(MinecartComponent cart) =>
        !cart.isInitiallyRepaired && !cart.isLiberation;

    /// <summary>
    /// Asking whether the track is clear can itself raise onMinecartLiberation, so OnTrackCleared
    /// may already have restarted the sign and shown the button before this method shows it. On a
    /// blocked track, a near player gets the text about the rails and a distant one gets no sign.
    /// </summary>
    protected override void ShowBrokenSign(MinecartComponent cart, bool isNear)
    {
        if (IsTrackClear(cart))
        {
            ShowStartButton(cart);
        }
        else if (isNear)
        {
            cart.repairCanvas.ShowUIClearUpRailsText();
        }
        else
        {
            cart.repairCanvas.HideUI(0);
        }
    }

    protected override void OnClickRewardButton(MinecartComponent cart)
    {
        gameEvent.onPlaySE(Resources.UIOKSoundClip, isEnforce: true);
        base.OnClickRewardButton(cart);
    }

    protected override void OnClickTokenButton(MinecartComponent cart)
    {
        gameEvent.onPlaySE(Resources.UIOKSoundClip, isEnforce: true);
        base.OnClickTokenButton(cart);
    }

    /// <summary>
    /// A cart with no railway bound counts as blocked. With one bound, the question goes to
    /// RailwaySystem, which may release the cart before it answers.
    /// </summary>
    private bool IsTrackClear(MinecartComponent cart) => cart.Railway is { } railway && gameEvent.getIsCanOpening(railway);

    /// <summary>The track is asked first, because finding it clear is what releases a whole cart.</summary>
    private bool GetIsCanMove(MinecartComponent cart) => IsTrackClear(cart) && cart.isLiberation;

    /// <summary>
    /// An initially repaired cart takes nothing from the save here; OnTrackCleared releases it once
    /// its rails are found clear. For the others the action area is lit only if the loaded data
    /// leaves the cart released.
    /// </summary>
    private void RestoreRepair(MinecartComponent cart)
    {
        if (cart.isInitiallyRepaired)
        {
            return;
        }

        LoadSaveData(cart);
        if (cart.isLiberation)
        {
            gameEvent.onActiveActionArea?.Invoke(cart);
        }
    }

    private void MinecartOperation(RailwayComponent blocked)
    {
        foreach (var cart in entityManager.Each<MinecartGroup>())
        {
            if (cart.data1.Railway == blocked)
            {
                SetIsOperation(cart.data1);
            }
        }
    }

    /// <summary>
    /// Only the running state is withdrawn when a stone lands on the rails. The repair record keeps
    /// its isRepairCompleted, so the repair itself is not undone.
    /// </summary>
    private void SetIsOperation(MinecartComponent cart)
    {
        cart.isLiberation = false;
        gameEvent.onEnableActionArea?.Invoke(cart);
    }

    private void MinecartLiberation(RailwayComponent cleared)
    {
        foreach (var cart in entityManager.Each<MinecartGroup>())
        {
            if (cart.data1.Railway == cleared)
            {
                OnTrackCleared(cart.data1);
            }
        }
    }

    private void OnTrackCleared(MinecartComponent cart)
    {
        if (cart.isInitiallyRepaired)
        {
            // SetIsLiberation does nothing for a cart without a record, so a cart that never went
            // through a repair must be given one first. The check keeps a second clearing of the
            // track from adding a duplicate.
            if (FindRecord(cart) is null)
            {
                AddRecord(cart);
            }

            SetIsLiberation(cart);
        }
        else if (cart.repairCanvas.IsShowing && FindRecord(cart) is null)
        {
            // With no record the repair has not begun, so a sign that is already showing changes
            // from the text about the rails to the start button.
            cart.repairCanvas.Restart();
            ShowStartButton(cart);
        }
    }

    /// <summary>
    /// Reached both when a repair completes and when the track of an initially repaired cart is
    /// cleared. The flag is set before the event, so its listeners already see a released cart.
    /// </summary>
    private void SetIsLiberation(MinecartComponent cart)
    {
        if (FindRecord(cart) is not { } record)
        {
            return;
        }

        record.isRepairCompleted = true;
        cart.isLiberation = true;
        gameEvent.onActiveActionArea?.Invoke(cart);
    }
}
