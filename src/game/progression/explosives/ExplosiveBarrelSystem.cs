/// <summary>Leaves a burning charge where a barrel has been destroyed, so that blasts chain.</summary>
public sealed class ExplosiveBarrelSystem(FloorSaveData floorSaveData) : AGameSystem
{
    public override void SetupEvents() => gameEvent.onExplosionBarrel += CheckExplosion;

    private void CheckExplosion(NaturalResourceComponent stone, bool isEarly)
    {
        if (stone.owner.GetComponent<ExplosiveBarrelComponent>() is { isExploded: false } barrel)
        {
            // Set before Explode raises its events, so a second report for the same barrel no
            // longer matches the pattern above and leaves no second charge.
            barrel.isExploded = true;
            Explode(stone, isEarly ? barrel.earlyBarrelAttribute : barrel.normalBarrelAttribute);
        }
    }

    private void Explode(NaturalResourceComponent barrel, ExplosiveItemAttribute kind)
    {
        gameEvent.onEnforceExplosive?.Invoke(kind, Resources.explosiveItemPrefab, barrel.owner.transform.Position);
        gameEvent.onVibrate?.Invoke(HapticsType.Tiny);
        gameEvent.onPlaySE(Resources.explosiveSettingSoundClip, barrel.owner.gameObject);
        // Here barrel is the stone, so the id is the one held by NaturalResourceComponent. If
        // StoneAt finds no saved stone, the assignment is skipped.
        floorSaveData.StoneAt(barrel.id)?.currentDurability = 0;
    }
}
