namespace Quillo.Assets;

/// <summary>The player's character.</summary>
public static partial class Player
{
    /// <summary>In units a second.</summary>
    public const float Speed = 6.5f;

    /// <summary>Reaches a stone from the middle of the next cell, but not from that of the diagonal one.</summary>
    private const float SensorRadius = 1.45f;

    /// <summary>
    /// How far the reach leans the way the player faces. One lets go as the stone ahead looks within reach, and a stone
    /// nearer the camera than the player is drawn rising toward its feet, so that it looks reached from farther away.
    /// </summary>
    private const float SensorLean = 0.35f;

    public static readonly Template<EntityComponent> Template = new("Player", Build);

    /// <summary>Adds a stack that leans back while its carrier runs and swings forward when it stops.</summary>
    public static BenderAB AddStack(this SceneObject back) => back.AddChild("Stack").Add(new BenderAB
    {
        spacing = new(z: -0.62f, y: 0.38f),
        bendCurve = Curve.Of(Ease.In),
        bendPos = new(z: -1.7f, y: -0.35f),
        bendPosYType = Bender.NumberType.Minus,
        bendRotZ = -28,
        bendToADuration = 0.45f,
        bendToAElastic = Curve.Through((0, 0), (0.5f, 1.25f), (1, 1)),
        bendToBDuration = 0.8f,
        bendToBElastic = Curve.Through((0, 1), (0.25f, -0.55f), (0.5f, 0.25f), (0.75f, -0.08f), (1, 0)),
    });

    private static void Build(SceneObject root)
    {
        root.Tag = TagDefinition.TAGNAME_STICKMAN;
        root.Layer = LayerDefinition.LAYERDEFINITION_STICKMAN;
        var body = root.Add(new BoxShape { Size = new(0.8f, 2, 0.8f), Centre = Vector3.Up });
        var listener = root.Add(new ColliderTriggerListener());

        var figure = Figures.Hero(root);
        var stack = figure.Back.AddStack();
        var animationEvents = figure.Animator.SceneObject.Add(new AnimationEventListener());
        var stockingPoint = figure.Back.AddChild("StockingPoint");
        var sensor = AddTrigger(root, "StoneSensor", SensorRadius, Vector3.Forward * SensorLean);
        var pickUp = AddTrigger(root, "PickUp", radius: 0.75f);
        var recruit = AddTrigger(root, "Recruit", radius: 1.5f);

        List<IComponent> components =
        [
            new PlayerInputCompoennt(),
            new CameraFollowerComponent { offset = CameraRig.Offset },
            new HumanComponent { animator = figure.Animator, renderer = figure.Body, colldier = body },
            new MoveComponent
            {
                initialMoveSpeed = Speed,
                moveSpeed = Speed,
                rigidbody = root.Add(new Body { UsesGravity = true }),
                boxCollider = body,
                animationEventListener = animationEvents,
            },
            new PorterComponent { collider = recruit.Shape, listener = recruit.Listener },
            new BuggageHolderComponent { stockingPoint = stockingPoint, listener = listener },
            new CollectorColliderComponent { collider = sensor.Shape, listener = sensor.Listener },
            new NaturalResourceCollectorComponent
            {
                initialCollectEfficiency = 100,
                stockingPoint = stockingPoint,
                bender = stack,
                listener = listener,
                animationListener = animationEvents,
                normalPickaxeModel = figure.Pickaxe,
                otherPickaxePos = figure.OtherPickaxe,
                hitDebrisPlayer = root.AddHitDebris(),
                collectCollider = pickUp.Shape,
                collectDropItemListener = pickUp.Listener,
            },
        ];
        AddProgressionParts(root, figure, components);
        root.Add(new EntityComponent(components));
        root.Add(new BodyMark { IsHero = true, Carried = stack.SceneObject });
    }

    private static (CapsuleShape Shape, ColliderTriggerListener Listener) AddTrigger(
        SceneObject root, string name, float radius, Vector3 at = default)
    {
        var zone = root.AddChild(name, at);
        var shape = new CapsuleShape { IsTrigger = true, Radius = radius, Height = 4, Centre = Vector3.Up * 0.5f };
        return (zone.Add(shape), zone.Add(new ColliderTriggerListener()));
    }

    static partial void AddProgressionParts(SceneObject root, Figure figure, List<IComponent> components);
}
