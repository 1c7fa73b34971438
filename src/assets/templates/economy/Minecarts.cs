/*
 * Builds both cart prefabs through one method, so they share their rails, seat, load, signs and
 * zones. The follower moves the root along the track, Chassis then shifts its own object onto the
 * rails of a bend, and whatever must ride with the cart hangs from that object.
 */
namespace Quillo.Assets;

/// <summary>The two carts: one that must be repaired first, and one that only waits for its rails to be clear.</summary>
public static class Minecarts
{
    /// <summary>
    /// The lambdas read the model and notice fields assigned below, so they must not run before the
    /// class is initialised.
    /// </summary>
    public static readonly Template<EntityComponent> Broken = new("Minecart", root => Build(root, isWhole: false));
    public static readonly Template<EntityComponent> Whole = new("WholeMinecart", root => Build(root, isWhole: true));

    private const float RunTime = 3;

    private static readonly Template BrokenModel = Standing("Broken", MinecartModels.Broken);
    private static readonly Template RepairingModel = Standing("Repairing", MinecartModels.Repairing);

    /// <summary>
    /// Unlike the broken and repairing models, this one has no block. Its wheels are separate
    /// objects, one pair at each end of the wheelbase, so that each can roll by its own radius.
    /// </summary>
    private static readonly Template RepairedModel = new("Repaired", root =>
    {
        root.AddModel("Body", MinecartModels.Body);
        foreach (var end in new[] { -1, 1 })
        {
            Vector3 axle = new(0, MinecartModels.AxleHeight, end * MinecartModels.HalfWheelbase);
            root.AddModel("Wheels", MinecartModels.Wheels, axle).SceneObject.Add(new RollingWheel(MinecartModels.WheelRadius));
        }
    });

    private static readonly FreeNotification Notice = new()
    {
        identifier = "MinecartRepaired",
        title = "Your minecart is ready!",
        message = "The repair is done. Hop in and take it for a ride.",
    };

    private static Template Standing(string name, Mesh mesh) => new(name, root =>
    {
        root.AddModel("Model", mesh);
        root.AddBlock(new(1.5f, 1.9f));
    });

    private static void Build(SceneObject root, bool isWhole)
    {
        // Has to exist before the chassis, which reads its progress and spline.
        var follower = root.Add(new SplineFollower { Duration = RunTime });
        var chassis = root.AddChild("Chassis");
        chassis.Add(new Chassis(follower));
        // The first model and isInitiallyRepaired both follow from isWhole; keep them in
        // agreement, or the cart's looks and its state would differ.
        var modelParent = chassis.AddChild("Model");
        (isWhole ? RepairedModel : BrokenModel).Instantiate(modelParent);

        // The whole cart gets the repair prefabs, sign and zones as well; only the flag and the
        // first model set it apart. The seat's z of -0.46 is halved to -0.23 here, while the
        // load's offset is given in full.
        root.Add(new EntityComponent(new MinecartComponent
        {
            isInitiallyRepaired = isWhole,
            splineAnimate = follower,

            // A load only ever travels toward the start, which is -z: the rider sits ahead of it. The seat's offset
            // counts twice.
            playerPoint = [chassis.AddChild("Seat", new Vector3(0, MinecartModels.Floor - 0.1f, -0.46f) / 2)],
            oreStoragePoint = chassis.AddChild("Load", new(0, MinecartModels.Floor, 0.42f)),
            storageSize = new(2, 1, 2),

            modelParent = modelParent,
            modelBrokenPrefab = BrokenModel,
            modelRepairingPrefab = RepairingModel,
            modelRepairedPrefab = RepairedModel,
            vfxRepairingPrefab = RepairEffects.Hammering,
            repairCanvas = RepairSigns.AddForMinecart(root),
            triggerListener = root.AddZone(RepairSigns.NearRadius),
            triggerListenerFar = root.AddZone(RepairSigns.FarRadius),
            tokenCurrency = Currencies.Token,
            freeNotification = Notice,
        }));
    }
}
