/*
 * Assembles the lift's prefab: a fixed frame with a moving cage, a pad with its trigger zone, and
 * the components that store ore and exchange it for coins. Build makes the scene objects first,
 * because the components take references to them, and Winch supplies the animator that moves cage,
 * cable and wheel together.
 */
namespace Quillo.Assets;

/// <summary>Where ore is sold: a pad, and behind it a cage that takes the ore down and brings coins up.</summary>
public static class Lift
{
    /// <summary>The middle of the pad, from the middle of the lift's cell.</summary>
    public static readonly Vector3 PadOffset = new(0, 0, -2.8f);

    /// <summary>
    /// Build reads PadSize and Marker, which are assigned further down, so it must not run before
    /// the class is initialised.
    /// </summary>
    public static readonly Template<EntityComponent> Template = new("Lift", Build);

    /// <summary>How far the cage sinks: enough to hide the tallest load.</summary>
    private const float Depth = 6.5f;

    private const float TripTime = 0.8f;

    /// <summary>
    /// Used for both the visible pad and its trigger zone, so that the two cover the same area.
    /// </summary>
    private static readonly Vector2 PadSize = new(3, 2.3f);

    private static readonly LocationComponent.LocationID Marker = new()
    {
        DisplayName = "Lift",
        Icon = Icons.Sell,
        Color = Palette.Green,
        IconBGColor = Palette.Green.Lighter(0.6f),
    };

    private static void Build(SceneObject root)
    {
        var shaft = root.AddModel("Frame", LiftModels.Frame).SceneObject;
        var cage = shaft.AddModel("Cage", LiftModels.Cage).SceneObject;
        root.AddPad(PadSize, Palette.Amber, Icons.Sell, PadOffset);
        var (trigger, listener) = root.AddPadZone(PadSize, PadOffset);

        root.Add(new EntityComponent(
            new ResourceStorageSpaceComponent
            {
                collider = trigger,
                listener = listener,
                targetObject = root,
                storageSpaceSize = new(4, 1, 3),
                storageSpaceOffset = Vector3.Up * LiftModels.CageFloor,
            },
            new MoneyExchangerComponent
            {
                animator = root.Add(Winch(shaft, cage)),
                coinCurrency = Currencies.Coin,
                coinStockPoint = cage,
                coinSize = CoinModels.Size,
                storageSize = new(3, 1, 3),
            },
            new LocationComponent { id = Marker, locationPos = trigger.SceneObject }));
        shaft.AddFootprint(backTo: Zones.CellBehind);
        root.Add(new BodyMark());
    }

    private static Animator Winch(SceneObject shaft, SceneObject cage)
    {
        var wheel = shaft.AddModel("Wheel", LiftModels.Wheel, new(0, LiftModels.Axle, -0.1f)).SceneObject;
        var cable = shaft.AddModel("Cable", LiftModels.Cable, new(0, LiftModels.Axle, 0.06f)).SceneObject;
        var dust = shaft.AddEffect(Effects.Dust with { Area = new(2, 0, 2), Colors = [Palette.Cream] }, new(0, 0.3f, 0));

        // Poses the cage, cable and wheel at the top, where the lift stays until the first
        // exchange.
        var rest = new AnimationClip("Rest", TripTime, pose => Lower(pose, 0));
        var down = new AnimationClip("Down", TripTime, pose => Lower(pose, Ease.InBack(pose.Progress)));
        var up = new AnimationClip("Up", TripTime, pose =>
        {
            // The rise is complete at 80% of the trip, 0.64 s. The wobble sets in at 70%, so it
            // overlaps the end of the rise, and its factor of 0.04 stands for 0.26 units of
            // height.
            Lower(pose, 1 - Ease.Out(pose.Between(0, 0.8f)) - 0.04f * Ease.Wobble(pose.Between(0.7f, 1), 1));
            if (pose.Progress >= 1)
            {
                dust.Play();
            }
        });

        // The cage goes down when IsExchange is set and comes up once it is cleared. Nothing leads
        // from up back to rest, so the lift stays in up until the next exchange.
        return new Animator(new AnimationLayer(rest)
            .GoFromAny(down, animator => animator.GetBool("IsExchange"))
            .Go(down, up, animator => !animator.GetBool("IsExchange")));

        // Share is 0 at the top and 1 at the bottom: 0.5 gives a drop of 3.25 and half a turn of
        // the wheel. The cable's length grows by the same drop, so it keeps pace with the cage.
        void Lower(Pose pose, float share)
        {
            var drop = share * Depth;
            pose.Move(cage, new(0, LiftModels.CageFloor - drop, 0));
            pose.Scale(cable, new Vector3(1, LiftModels.Axle - LiftModels.CageHook + drop, 1));
            pose.Turn(wheel, z: -360 * share);
        }
    }
}
