/*
 * Builds two templates round the same figure. The hired miner gets one capsule trigger and one
 * listener, shared by the components that walk, collect and carry. The stranded one is a beckoning
 * model on a pad, with a zone, a sign and a token price, and its reward component holds the hired
 * template as the prefab to spawn.
 */
namespace Quillo.Assets;

/// <summary>The hired miner, and the stranded one who waits somewhere on a floor to be won over.</summary>
public static class Miners
{
    /// <summary>Faster than a player with speed upgrades, so that the chain never tears.</summary>
    public const float Speed = Player.Speed * 1.6f;

    public const float Acceleration = 45;

    /// <summary>The gap at which a follower comes to rest. It brakes toward that, short of the width that halts it.</summary>
    public const float Spacing = Width + 0.1f;

    public static readonly Template<EntityComponent> Miner = new("Miner", BuildMiner);
    public static readonly Template<EntityComponent> Stranded = new("StrandedMiner", BuildStranded);

    /// <summary>
    /// The diameter of the miner's capsule, so its radius is 0.525. Spacing builds on it and comes
    /// to 1.15; a wider body also moves followers apart.
    /// </summary>
    private const float Width = 1.05f;
    private const float WalkOutSpeed = 2;
    private const int TokenPrice = 10;
    private const float OfferRadius = 2.2f;

    private static void BuildMiner(SceneObject root)
    {
        root.Tag = TagDefinition.TAGNAME_PICMAN;

        // A trigger, so that miners push neither each other nor the player.
        var shape = root.Add(new CapsuleShape { Radius = Width / 2, Centre = Vector3.Up, IsTrigger = true });
        var listener = root.Add(new ColliderTriggerListener());
        var figure = Figures.Miner(root);
        // Sits on the figure's own root, and serves both the movement and the collecting
        // component.
        var animationEvents = figure.Root.Add(new AnimationEventListener());

        root.Add(new EntityComponent(
            new PicManComponent
            {
                collider = shape,
                listener = listener,
                navMeshAgent = root.Add(new Navigator { Acceleration = Acceleration }),
            },
            new MoveComponent { baseSpeed = WalkOutSpeed, rigidbody = root.Add(new Body()), animationEventListener = animationEvents },
            new HumanComponent { animator = figure.Animator, renderer = figure.Body, colldier = shape, listener = listener },
            new NaturalResourceCollectorComponent
            {
                initialCollectEfficiency = 50,
                stockingPoint = figure.Back,
                bender = figure.Back.AddStack(),
                listener = listener,
                animationListener = animationEvents,
                normalPickaxeModel = figure.Pickaxe,
                hitDebrisPlayer = root.AddHitDebris(),
            },
            new BuggageHolderComponent { stockingPoint = figure.Back, listener = listener }));
    }

    private static void BuildStranded(SceneObject root)
    {
        // Only the pad and the figure hang under this child. The zone, the sparkle and the sign
        // hang on the root, so hiding the model leaves them alone.
        var model = root.AddChild("Model");
        model.AddPad(new(1.8f, 1.8f), Palette.Violet);
        var stand = model.AddChild("Stand", Vector3.Up * Pads.Top);
        Figures.Miner(stand);
        model.Add(new Animator(new AnimationClip("Beckon", 2.4f, pose =>
        {
            // Two hops fill the first 31% of the loop, about 0.74 of its 2.4 seconds, the second
            // 0.7 as high. The figure then stays down until the loop restarts.
            var hop = Ease.Arc(pose.Between(0, 0.16f)) + 0.7f * Ease.Arc(pose.Between(0.17f, 0.31f));
            // This sets the whole local position, so the pad's top has to be added again or the
            // figure would sink into the pad.
            pose.Move(stand, Vector3.Up * (Pads.Top + 0.45f * hop));
            // The half turn faces the figure along -z, toward the camera, and the wave swings it
            // round that.
            pose.Turn(stand, y: 180 + 18 * pose.Wave());
        })
        { Loops = true }));

        root.Add(new EntityComponent(new RewardMinerComponent
        {
            triggerListener = root.AddZone(OfferRadius),
            model = model,
            vfxGround = root.AddEffect(Effects.Sparkle with { Area = new(2, 1, 2), Rate = 8 }, Vector3.Up * 0.6f).Playing(),
            spawnMinerPrefab = Miner,
            canvas = RewardMinerSign.Add(root),
            tokenCurrency = Currencies.Token,
            tokenPrice = TokenPrice,
        }));
    }
}
