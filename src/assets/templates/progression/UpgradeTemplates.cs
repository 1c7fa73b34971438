/*
 * Builds the smithy and the short effect that plays on an upgrade. The smithy's entity joins an
 * upgrade area, fed by the trigger zone in front of the building, with a location marker placed on
 * that same zone. Its hammer runs on an animator of its own and takes no part in upgrading.
 */
namespace Quillo.Assets;

/// <summary>The smithy with its upgrade area, and the cheer round whoever has been upgraded.</summary>
public static class UpgradeTemplates
{
    /// <summary>
    /// Shared by the drawn pad and its trigger zone, so that they cover the same floor.
    /// </summary>
    private static readonly Vector2 PadSize = new(2.8f, 2f);
    private static readonly Vector3 PadCentre = new(0f, 0f, -2f);

    private static readonly LocationComponent.LocationID Marker = new()
    {
        DisplayName = "Upgrade",
        Icon = Icons.Anvil,
        Color = Palette.Blue,
        IconBGColor = Palette.Blue.Lighter(0.6f),
    };

    public static readonly Template<EntityComponent> PowerUp = new("Power-up", root => root.Add(new EntityComponent(
        new ParticleEffectComponent { particleSystem = root.AddEffect(Effects.PowerUp).Playing() },
        new LifeTimeComponent { lifetime = 1.5f })));

    public static readonly Template<EntityComponent> Smithy = new("Smithy", root =>
    {
        root.AddModel("Smithy", ForgeModels.Smithy);
        root.AddEffect(Effects.Smoke with { Rate = 3f, FollowsEmitter = true }, ForgeModels.ChimneyTop).Playing();
        AddHammer(root);
        root.AddFootprint();

        root.AddPad(PadSize, Palette.Blue, Icons.Anvil, PadCentre);
        var zone = root.AddPadZone(PadSize, PadCentre);
        // The marker points at the zone rather than the building, which leads the player to where
        // upgrading happens.
        root.Add(new EntityComponent(
            new UpgradeAreaComponent
            {
                collider = zone.Shape,
                listener = zone.Listener,
                upgradeableTypesInThisArea = [Upgrades.PlayerPickaxe, Upgrades.PlayerCapacity, Upgrades.MinerPickaxe],
            },
            new LocationComponent { id = Marker, locationPos = zone.Shape.SceneObject }));
        root.Add(new BodyMark());
    });

    private static void AddHammer(SceneObject root)
    {
        var hammer = root.AddModel("Hammer", ForgeModels.Hammer, ForgeModels.HammerPivot);
        root.Add(new Animator(new AnimationClip("forge", 1.5f, pose =>
        {
            // Raised climbs gently from 0 to 1 between 0.15 and 0.85, rests until 0.9, then drops
            // ever faster to 0 at 1. The hammer thus swings up to 55 degrees and ends where it
            // began, so the loop has no jump.
            var raised = Ease.InOut(pose.Between(0.15f, 0.85f)) - Ease.In(pose.Between(0.9f, 1f));
            pose.Turn(hammer.SceneObject, z: 55f * raised);
        })
        { Loops = true }));
    }
}
