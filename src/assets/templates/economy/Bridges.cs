/*
 * Sets up the bridge prefabs for the four directions, which differ only in name and in the yaw of
 * their model. Each carries a BridgeComponent that receives the broken, repairing and repaired
 * models, the repair sign and two trigger zones.
 */
namespace Quillo.Assets;

/// <summary>A broken bridge over one cell, for each of the four ways in which it can lead.</summary>
public static class Bridges
{
    /// <summary>
    /// These come before the model and notice fields in initialisation order, and the build lambdas
    /// read those fields, so no lambda may run until the class is fully initialised.
    /// </summary>
    public static readonly FloorGridSettings.BrokenBridgesSettings Settings = new()
    {
        northPrefab = Leading("North", yaw: 0),
        eastPrefab = Leading("East", yaw: 90),
        southPrefab = Leading("South", yaw: 180),
        westPrefab = Leading("West", yaw: 270),
    };

    private static readonly Template BrokenModel = Impassable("Broken", BridgeModels.Broken);
    private static readonly Template RepairingModel = Impassable("Repairing", BridgeModels.Repairing);
    /// <summary>
    /// Has no block, unlike the other two states, so the block goes when this model takes their
    /// place.
    /// </summary>
    private static readonly Template RepairedModel = new("Repaired", root => root.AddModel("Model", BridgeModels.Repaired));

    private static readonly FreeNotification Notice = new()
    {
        identifier = "BridgeRepaired",
        title = "The bridge is open!",
        message = "The repair is done. See what lies on the other side.",
    };

    private static Template Impassable(string name, Mesh mesh) => new(name, root =>
    {
        root.AddModel("Model", mesh);
        root.AddBlock(new(2, 2.2f));
    });

    private static Template<EntityComponent> Leading(string way, float yaw) => new("Bridge" + way, root =>
    {
        var modelParent = root.AddChild("Model");
        // Turns the model's parent alone; the sign and the zones hang from the root and keep its
        // orientation.
        modelParent.LocalRotation = Rotations.Yaw(yaw);

        root.Add(new EntityComponent(new BridgeComponent
        {
            modelParent = modelParent,
            modelBrokenPrefab = BrokenModel,
            modelRepairingPrefab = RepairingModel,
            modelRepairedPrefab = RepairedModel,
            vfxRepairingPrefab = RepairEffects.Hammering,
            repairCanvas = RepairSigns.AddForBridge(root),
            triggerListener = root.AddZone(RepairSigns.NearRadius),
            triggerListenerFar = root.AddZone(RepairSigns.FarRadius),
            tokenCurrency = Currencies.Token,
            freeNotification = Notice,
        }));
    });
}
