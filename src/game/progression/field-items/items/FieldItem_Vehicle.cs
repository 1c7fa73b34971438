/// <summary>A vehicle that carries the player faster for a while.</summary>
public sealed class FieldItem_Vehicle : AFieldItem_Temporary, IFieldItemDisplay_Desc
{
    private const float FIELDITEM_DESPAWNTIME = 0.5f;

    /// <summary>The vehicle as it is ridden, with a <see cref="VehicleRenderer"/>.</summary>
    public required Template<EntityComponent> prefab;

    public float moveSpeedMultiplier = 1.5f;
    public float additionalMoveSpeed;

    /// <summary>Where the rider stands on it.</summary>
    public Vector3 ridingOffset;

    public string desc = "";

    /// <summary>How many times as long a ride lasts when an ad paid for it.</summary>
    public int multiplier = 1;

    public string DisplayDesc => desc;

    // Seven digits hide the rounding error of single precision, which would show 1.3 as 29.999996.
    public string DisplayBigDesc => FormattableString.Invariant($"+{(moveSpeedMultiplier - 1) * 100:G7}%");

    public float GetBuffSpeed(float baseSpeed) => moveSpeedMultiplier * baseSpeed + additionalMoveSpeed;

    public override bool CanUse(Entity getCharacter, GameEvent gameEvent) =>
        getCharacter.GetComponent<RiderComponent>() is not null;

    public override void Use(
        Entity useCharacter, FieldItemComponent useItem, GameStat gameStat, GameEvent gameEvent, bool collect)
    {
        if (useCharacter.GetComponent<RiderComponent>() is not { } rider)
        {
            return;
        }

        gameEvent.onRideVehicle?.Invoke(rider, useItem, this, collect ? multiplier : 1);
        gameEvent.onTweenActivate?.Invoke(null, Despawn(useItem.owner, gameEvent));
        ShowTimeToast(gameEvent);
    }

    public override void Load(
        Entity useCharacter, AFieldItem useItem, GameStat gameStat, GameEvent gameEvent, DateTime finishTime)
    {
        if (useCharacter.GetComponent<RiderComponent>() is { } rider)
        {
            var item = gameEvent.onEnforceSpawnFieldItem(useItem, useCharacter.transform.Position);
            gameEvent.onLoadRideVehicle?.Invoke(rider, item, this, SecondsUntil(finishTime), 1);
        }
    }

    private static IEnumerator Despawn(Entity item, GameEvent gameEvent) =>
        WaitingRoutine.Of(DespawnSteps(item, gameEvent));

    private static IEnumerator DespawnSteps(Entity item, GameEvent gameEvent)
    {
        var ease = Singleton.Resources.easeDefinition.easeInOut;
        yield return TweenSystem.Tween(
            FIELDITEM_DESPAWNTIME, progress => item.transform.LocalScale = new Vector3(1 - ease.Blend(progress)));

        gameEvent.onRemovedEntity?.Invoke(item);
    }
}
