/// <summary>Keeps the floor's record: whether it is clear, its play time, and when the others save into it.</summary>
public sealed class FloorSystem(FloorDefinition floorDefinition, FloorSaveData floorSaveData) : AGameSystem, IUpdateSystem
{
    private const float SecondsBeforeLeaving = 1;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += BindFloor;
        gameEvent.onGameStart += ApplyLook;
        // The delivery that meets the quota only saves here; isClear waits for onNormaClear, which
        // the drill raises after its final run.
        gameEvent.onFloorClear += SaveFloor;
        gameEvent.onChangeFloor += _ => gameEvent.onLoadFloor?.Invoke(floorSaveData);
        gameEvent.onNormaClear += () => floorSaveData.isClear = true;
        gameEvent.getIsNormalClear += () => floorSaveData.isClear;
        gameEvent.onNextFloorEffect += LeaveFloor;
    }

    public override void SystemSetupBeforeStart()
    {
        // A floor loaded as clear is announced by an event of its own, so it doesn't pass through
        // onFloorClear and its save.
        if (floorSaveData.isClear)
        {
            gameEvent.onFloorCleared?.Invoke();
        }

        var coin = gameEvent.getCurrentFloorGroup().CoinCurrency;
        gameEvent.onSetCurrencyCoinUI?.Invoke(coin);
        gameEvent.onRefreshCurrencyUI?.Invoke();
        gameEvent.onUpgradeUISetCoinCurrency?.Invoke(coin);
    }

    /// <summary>
    /// Adds unscaled time instead of deltaTime, so slowed game time counts in full: ten real
    /// seconds at half speed add ten.
    /// </summary>
    public void OnUpdate(float deltaTime) => floorSaveData.playTime += Clock.UnscaledDelta;

    private void BindFloor(Entity entity)
    {
        if (!entity.TryGetComponent<FloorComponent>(out var floor))
        {
            return;
        }

        floor.floorDefinition = floorDefinition;

        // The game may have been closed during the final run, between the last delivery and the floor's clearing.
        floorSaveData.isClear |= floorSaveData.insertedCoal >= floorDefinition.CoalNorma;
    }

    private void ApplyLook()
    {
        foreach (var group in entityManager.Each<FloorComponentGroup>())
        {
            var volume = group.data1.postProcessVolume;
            volume.Enabled = false;
            volume.Enabled = true;
            volume.Profile = floorDefinition.PostProcessProfile;

            if (floorDefinition.EnvironmentVFX is { } ambience && entityManager.Player() is { } player)
            {
                var effect = ambience.Instantiate(Camera.Main?.SceneObject);
                // Position and rotation are set once the effect exists, so it starts unrotated at
                // the player, wherever the camera is.
                effect.Position = player.transform.Position;
                effect.Rotation = Quaternion.Identity;
            }
        }
    }

    /// <summary>
    /// Listeners write their own share into the record, as FuelTankSystem does with its coal.
    /// </summary>
    private void SaveFloor() => gameEvent.onSaveFloor?.Invoke(floorSaveData);

    private void LeaveFloor()
    {
        // Saves ahead of the delay, so the record is written before onNextFloor is raised.
        SaveFloor();
        StartTween(TweenSystem.Delay(SecondsBeforeLeaving, () => gameEvent.onNextFloor?.Invoke()));
    }
}
