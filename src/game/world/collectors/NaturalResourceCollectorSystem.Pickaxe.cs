public sealed partial class NaturalResourceCollectorSystem
{
    private const string PickaxeTimerId = "pickaxe";

    /// <summary>Hands the player a special pickaxe; one that comes while another is worn only adds its time.</summary>
    private void ChangePickaxe(bool isSpecial, FieldItemPickaxeData data)
    {
        if (entityManager.Player<NaturalResourceCollectorComponent>() is not { } collector)
            return;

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
            && EffectOf(Resources.purchaseGoldPickaxe.id)?.finishTime?.ToDateTime() <= Clock.Now)
            PutOffSpecialPickaxe(collector);
    }

    private void PutOffSpecialPickaxe(NaturalResourceCollectorComponent collector)
    {
        Equip(collector, isSpecial: false, id: "", factor: 1, model: null);
        gameEvent.onFinishTimerUI?.Invoke(PickaxeTimerId);
        gameEvent.EndTimedPurchase(
            purchaseItemsSaveData, Resources.purchaseGoldPickaxe, Resources.goldenPickaxeOneHourPriceOff,
            Resources.goldenPickaxeOneDayPriceOff);
    }

    private void Equip(NaturalResourceCollectorComponent collector, bool isSpecial, string id, int factor, Template? model)
    {
        collector.isSpecialPickaxe = isSpecial;
        collector.specialEfficiency = factor;
        collector.currentPickaxeID = id;
        SetPickaxeModel(collector, model);
        ApplyCurrentUpgradePlayerPower(collector);
    }

    private static void SetPickaxeModel(NaturalResourceCollectorComponent collector, Template? model)
    {
        collector.normalPickaxeModel?.SetActive(model is null);
        if (collector.otherPickaxePos is not { } hand)
            return;

        hand.DestroyChildren();
        model?.Create(hand).ResetLocalPose();
    }

    /// <summary>Gives back the time that an advertisement took from a running pickaxe.</summary>
    private void ExtendEffectTime(DateTime adStartTime)
    {
        foreach (var collector in Collectors().Where(collector => collector.isSpecialPickaxe))
        {
            if (collector.currentPickaxeID is not { } id || EffectOf(id) is not { finishTime: { } saved } record)
                continue;

            var watched = Clock.Now - adStartTime;
            LogExtension(saved.ToDateTime(), watched);
            record.finishTime = new DateTimeRaw(saved.ToDateTime() + watched);

            var finish = record.finishTime.ToDateTime();
            var remaining = finish - Clock.Now;
            LogExtension(finish, watched);
            LogExtension(finish, remaining);
            gameEvent.onOverrideTimerUI?.Invoke(id, (float)remaining.TotalSeconds);
        }
    }

    private static void LogExtension(DateTime finish, TimeSpan span) =>
        Log.Info($"[ExtendEffectTime] FinishTime: {finish}, TimeSpan: {span}");

    private FieldItemSaveData? EffectOf(string id)
    {
        foreach (var record in fieldItemsSaveData.items)
        {
            if (record.id == id)
                return record;
        }

        return null;
    }
}
