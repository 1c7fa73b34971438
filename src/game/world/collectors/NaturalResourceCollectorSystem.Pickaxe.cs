public sealed partial class NaturalResourceCollectorSystem
{
    private const string PickaxeTimerId = "pickaxe";

    private void SetupPickaxeEvents()
    {
        gameEvent.onChangeSpecialPickaxe += ChangePickaxe;
        advertizementUtility.onExtendEffectTime += ExtendEffectTime;
        // The handler is taken off along with the scene; otherwise the utility would keep this
        // system alive and go on calling it.
        ReleaseWithScene(() => advertizementUtility.onExtendEffectTime -= ExtendEffectTime);
    }

    /// <summary>Hands the player a special pickaxe; one that comes while another is worn only adds its time.</summary>
    private void ChangePickaxe(bool isSpecial, FieldItemPickaxeData data)
    {
        if (entityManager.Player<NaturalResourceCollectorComponent>() is not { } collector)
        {
            return;
        }

        // The pickaxe already in hand keeps its model, factor and id; only the timers hear of the
        // new one.
        if (collector.isSpecialPickaxe)
        {
            gameEvent.onAddTimer?.Invoke(data.name, data.time);
            gameEvent.onAddTimerUI?.Invoke(data.name, data.time);
            return;
        }

        Equip(collector, isSpecial, data.name, data.specialEfficiency, data.model);
        gameEvent.onSetFieldItemSaveData?.Invoke(data.name, data.time);
        gameEvent.onShowTimerUI?.Invoke(data.name, data.time, data.icon);
    }

    private void SpecialTimeIterate(NaturalResourceCollectorComponent collector)
    {
        if (collector.isSpecialPickaxe
            && fieldItemsSaveData.RecordOf(Resources.purchaseGoldPickaxe.id)?.HasEnded() == true)
        {
            PutOffSpecialPickaxe(collector);
        }
    }

    private void PutOffSpecialPickaxe(NaturalResourceCollectorComponent collector)
    {
        // A factor of 1 leaves the power unmultiplied, and the missing model brings the normal
        // pickaxe back into view.
        Equip(collector, isSpecial: false, id: "", factor: 1, model: null);
        gameEvent.onFinishTimerUI?.Invoke(PickaxeTimerId);
        purchaseItemsSaveData.CloseOut(
            Resources.purchaseGoldPickaxe, Resources.goldenPickaxeOneHourPriceOff,
            Resources.goldenPickaxeOneDayPriceOff, gameEvent);
    }

    /// <summary>
    /// Both putting on and putting off go through here, so that the fields, the model and the power
    /// change together. The power is applied last, when the new factor is already in place.
    /// </summary>
    private void Equip(
        NaturalResourceCollectorComponent collector, bool isSpecial, string id, int factor, Template? model)
    {
        collector.isSpecialPickaxe = isSpecial;
        collector.specialEfficiency = factor;
        collector.currentPickaxeID = id;
        SetPickaxeModel(collector, model);
        ApplyCurrentUpgradePlayerPower(collector);
    }

    private static void SetPickaxeModel(NaturalResourceCollectorComponent collector, Template? model)
    {
        // No model stands for the normal pickaxe, which is visible only while no special one is
        // shown.
        collector.normalPickaxeModel?.SetActive(model is null);
        if (collector.otherPickaxePos is not { } hand)
        {
            return;
        }

        // The old model goes first, or two would sit in the hand. With no new model the hand is
        // left empty.
        hand.DestroyChildren();
        model?.Instantiate(hand).ResetLocalPose();
    }

    /// <summary>Gives back the time that an advertisement took from a running pickaxe.</summary>
    private void ExtendEffectTime(DateTime adStartTime)
    {
        foreach (var collector in Collectors().Where(collector => collector.isSpecialPickaxe))
        {
            if (collector.currentPickaxeID is not { } id || fieldItemsSaveData.RecordOf(id) is not { } record)
            {
                continue;
            }

            // Serves the log alone: an advertisement begun 30 seconds ago gives 30 seconds.
            // GiveBackAdTime gets the start time and does its own reckoning.
            var watched = Clock.Now - adStartTime;
            LogExtension(record, watched);
            record.GiveBackAdTime(id, adStartTime, gameEvent);
            // Logged before and after the change, so that the two end times can be compared; the
            // third entry shows the time that is left.
            LogExtension(record, watched);
            LogExtension(record, record.EndTime() - Clock.Now);
        }
    }

    /// <summary>
    /// Reads the end time at each call, so the same record can log different times.
    /// </summary>
    private static void LogExtension(FieldItemSaveData record, TimeSpan span) =>
        Log.Info($"[ExtendEffectTime] FinishTime: {record.EndTime()}, TimeSpan: {span}");
}
