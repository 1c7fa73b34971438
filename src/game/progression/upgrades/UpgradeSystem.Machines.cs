// Machine areas, in which the next level of a storage is paid off little by little.
public sealed partial class UpgradeSystem
{
    /// <summary>Seconds over which a whole level is paid.</summary>
    private const float UPGRADE_CONSUMETIME = 1;

    private const float StorageAnimationTime = 0.5f;

    /// <summary>
    /// Null when the storage is missing or already at its last level: with three entries in
    /// levelInfos, level 2 asks for index 3 and gets nothing. Callers treat that null as nothing
    /// left to buy.
    /// </summary>
    private static LevelInfo? NextLevel(StorageComponent? storage) =>
        storage?.storageType.levelInfos.ElementAtOrDefault(storage.storageLevel + 1);

    /// <summary>
    /// Looks the storage up afresh and sets the balance to the full price of its next level. At the
    /// last level the price widgets are hidden and requireAmount is left alone, since
    /// MachineUpgrade stops before reading it.
    /// </summary>
    private static void SetupUpgradeRequire(UpgradeAreaComponent area)
    {
        area.targetUpgradeStorage = area.targetUpgradeObject?.ToEntity().GetComponent<StorageComponent>();
        var next = NextLevel(area.targetUpgradeStorage);
        area.requireImage?.SceneObject.SetActive(next is not null);
        area.requireText?.SceneObject.SetActive(next is not null);
        area.groundRenderer?.SceneObject.SetActive(next is not null);
        if (next is not null)
        {
            area.requireAmount = next.require;
            area.requireText?.Text = ViewBaseCalculator.TranslateShortAmount(next.require);
        }
    }

    private void MachineUpgrade(UpgradeAreaComponent area, float deltaTime)
    {
        if (area is not { targetUpgradeStorage: { } storage, currency: { } currency }
            || NextLevel(storage) is not { } next)
        {
            return;
        }

        // At least 1, or a price below the frame rate would never be paid.
        var instalment = Math.Max(1, (int)(next.require * deltaTime / UPGRADE_CONSUMETIME));
        // A price of 300 at a delta of 0.02 gives instalments of 6. The balance left and the coins
        // held both cap it, so requireAmount ends at exactly 0 and never goes below.
        var amount = Math.Min(Math.Min(area.requireAmount, instalment), gameEvent.getCurrencyCount(currency));
        if (amount <= 0 || !gameEvent.onHasCurrencyCount(currency, amount))
        {
            return;
        }

        gameEvent.onDecreaseCurrency?.Invoke(currency, amount);
        area.requireAmount -= amount;
        if (area.requireAmount > 0)
        {
            area.requireText?.Text = $"{area.requireAmount}";
        }
        else
        {
            RaiseStorageLevel(area, storage);
        }
    }

    private void RaiseStorageLevel(UpgradeAreaComponent area, StorageComponent storage)
    {
        // Raised before SetupUpgradeRequire, which reads storageLevel to find the next price.
        // Subscribers of onUpgradedStorage then see the new level and the new balance.
        storage.storageLevel++;
        storage.spawnAnimator?.Play("Spawn");
        SetupUpgradeRequire(area);
        gameEvent.onUpgradedStorage?.Invoke(storage);
        // Set once the subscribers have run; the delayed call puts the state back to idle after
        // half a second.
        storage.state = StorageComponent.State.animated;
        StartTween(TweenSystem.Delay(StorageAnimationTime, () => storage.state = StorageComponent.State.idle));
        area.upgradeActivateStayTime = 0;
    }
}
