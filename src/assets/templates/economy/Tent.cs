/*
 * Assembles the tent, its fluttering flag, the block that keeps figures out, and the pad with its
 * trigger. The spawner component gets the points inside and before the door, the area component
 * gets the trigger, the coin currency and the price sign, and both refer to the one tent.
 */
namespace Quillo.Assets;

/// <summary>Where miners are hired: the tent with its price tag, and the pad in front of its door.</summary>
public static class Tent
{
    /// <summary>The middle of the pad, from the middle of the tent's cell.</summary>
    public static readonly Vector3 PadOffset = new(0, 0, -3);

    /// <summary>
    /// Initialised before PadSize and Marker, which Build reads, so Build must not run until the
    /// class has finished initialising.
    /// </summary>
    public static readonly Template<EntityComponent> Template = new("Tent", Build);

    private static readonly Vector2 PadSize = new(3, 2.3f);

    private static readonly LocationComponent.LocationID Marker = new()
    {
        DisplayName = "Tent",
        Icon = Icons.Miner,
        Color = Palette.Red,
        IconBGColor = Palette.Red.Lighter(0.6f),
    };

    private static void Build(SceneObject root)
    {
        var tent = root.AddModel("Tent", TentModels.Tent).SceneObject;
        var flag = tent.AddModel("Flag", TentModels.Flag, new(0, TentModels.PoleTop - 0.12f, 0)).SceneObject;
        // Measures the models added so far, so it comes after the flag. It is called on the tent
        // and not the root, which keeps the pad out of the measure.
        tent.AddFootprint(backTo: Zones.CellBehind);
        tent.Add(new Animator(new AnimationClip("Flutter", 1.8f, pose => pose.Turn(flag, y: 16 * pose.Wave() + 5 * pose.Wave(3))) { Loops = true }));

        var area = UiRect.Of(root.AddChild("Area", PadOffset));
        area.SceneObject.AddPad(PadSize, Palette.Red, Icons.Miner);
        // Takes the same size and offset as the drawn pad above; change them together, or the
        // player would trigger something other than what he sees.
        var (trigger, listener) = root.AddPadZone(PadSize, PadOffset);

        root.Add(new EntityComponent(
            new MinionSpawnerComponent
            {
                picManSpawnPoint = root.AddChild("Inside"),
                picManMovePoint = root.AddChild("Doorstep", new(0, 0, -2)),
                tentModel = tent,
                upgradeAreaTransform = area,
                minionIncurrentAreaPoint = area.SceneObject,
            },
            new MinionIncreaseAreaComponent
            {
                collider = trigger,
                triggerListener = listener,
                coinCurrency = Currencies.Coin,
                coinPutInterval = 0.1f,
                minionCountUpgradeType = Upgrades.MinerCount,
                upgradeMinerTentCanvas = TentSign.Add(tent, TentModels.PoleTop + 0.3f),
            },
            new LocationComponent { id = Marker, locationPos = trigger.SceneObject }));
        root.Add(new BodyMark());
    }
}
