/*
 * Builds the templates for stones that can be mined. The shared fields and the ore methods lead to
 * Of, which pairs a look with durability and drop data and returns a template. When that template
 * is built, it places a randomly turned and shaded model and passes it to Shell, which adds the
 * collider, listener, work spots and anchor points. The data also names a second prefab, built by
 * AddAnimator through Flinch, which shows the same look as separate body and ore meshes that can
 * react to hits.
 */
namespace Quillo.Assets;

/// <summary>The kinds of stone. A new pickaxe takes about 100 durability with each hit.</summary>
public static class Stones
{
    /// <summary>Wide enough that nobody slips between two stones that touch at a corner.</summary>
    private const float Radius = 0.98f;

    /// <summary>
    /// Measured from the stone's centre, so a work spot lies 0.52 outside the collider's radius of
    /// 0.98.
    /// </summary>
    private const float WorkSpotDistance = 1.5f;
    private const int WorkSpots = 4;

    public static readonly Template<EntityComponent> Coal = Of(Ores.Coal, drops: 5, durabilityPerDrop: 100);

    /// <summary>
    /// Ten drops at 150 each give 1500 durability, three times the 500 of plain coal, and the host
    /// rock is shaded to tell the two apart.
    /// </summary>
    public static readonly Template<EntityComponent> CoalSeam =
        Of(Ores.Coal, drops: 10, durabilityPerDrop: 150, lumps: 7, host: Ores.Coal.Host.Shade(0.8f));

    public static readonly Template<EntityComponent> Rock = Of(Ores.Rock, drops: 3, durabilityPerDrop: 100, lumps: 0);
    public static readonly Template<EntityComponent> Token = Of(Ores.Token, drops: 2, durabilityPerDrop: 400, lumps: 3);

    public static Template<EntityComponent> CommonOre(Ore ore) => Of(ore, drops: 5, durabilityPerDrop: 120);

    public static Template<EntityComponent> FineOre(Ore ore) => Of(ore, drops: 5, durabilityPerDrop: 300);

    public static Template<EntityComponent> PreciousOre(Ore ore) => Of(ore, drops: 5, durabilityPerDrop: 800, lumps: 5);

    /// <summary>
    /// Total durability is the product of the two numbers, so raising the drops alone also makes a
    /// stone last longer: 5 drops at 120 give 600, and 6 would give 720. Without a host colour the
    /// ore's own is used.
    /// </summary>
    public static Template<EntityComponent> Of(
        Ore ore, int drops, int durabilityPerDrop, int lumps = 4, Color? host = null)
    {
        // The meshes are made when the first copy is built, then shared by the whole stone's
        // template and its animated prefab, so both show the same shape.
        var look = new Lazy<StoneLook>(() => new(ore, lumps, host ?? ore.Host));
        // One data object serves each copy built from this template, so nothing that belongs to a
        // single stone may be written into it.
        var data = new NaturalResourceData
        {
            durability = drops * durabilityPerDrop,
            resourceDropCount = drops,
            dropItemAttribute = ore.Drop,
            stoneAnimatorPrefab = new($"Mined{ore.Drop.id}Stone", root => AddAnimator(root, look.Value)),
            vfxDestroyedPrefab = MiningEffects.Break,
        };

        return new($"{ore.Drop.id}Stone", root =>
        {
            // The turn and the shade are drawn anew for each copy, which keeps neighbours with the
            // same mesh from looking alike.
            var model = root.AddModel("Model", look.Value.Whole, turn: new(0, Rng.Range(-80f, 80f), 0));
            model.Color = Color.White.Shade(Rng.Range(0.9f, 1.05f));
            root.Add(new EntityComponent(Shell(root, data, model.SceneObject, ore.Color)));
        });
    }

    /// <summary>
    /// Makes anything minable: adds its collider and work spots, and returns the component for its entity.
    /// </summary>
    /// <param name="color">The colour of its chips.</param>
    public static NaturalResourceComponent Shell(
        SceneObject root, NaturalResourceData data, SceneObject model, Color color)
    {
        // Call this once for a root, since each call adds another collider, listener and set of
        // spots. The returned component does nothing to the root by itself: the caller has to put
        // it into an EntityComponent, as the stones and the barrel do.
        root.Tag = TagDefinition.TAGNAME_NATURALRESOURCE;
        root.Add(new CapsuleShape { Radius = Radius, Height = 4, Centre = Vector3.Up * 0.5f });

        var spots = root.AddChild("WorkSpots");
        // With four spots the yaw is 0, 90, 180 and 270 degrees, so one spot faces each
        // neighbouring cell and none a diagonal.
        for (var i = 0; i < WorkSpots; i++)
        {
            var at = Rotations.Yaw(360f * i / WorkSpots).Turn(Vector3.Forward) * WorkSpotDistance;
            spots.AddChild("Spot", at).Add(new EntityComponent(new MinionAssignPointComponent()));
        }

        return new()
        {
            naturalResourceData = data,
            listener = root.Add(new ColliderTriggerListener()),
            material = model.Get<MeshView>(),
            model = model,
            resourceColor = color,
            assignPointRoot = spots,
            itemPopPoint = root.AddChild("PopPoint", Vector3.Up * DropTemplates.PopHeight),
            healthBarPos = root.AddChild("HealthBar", Vector3.Up * 2.6f),
        };
    }

    /// <summary>Makes a model swell and flash when it is hit, and blink while a miner is on the way to it.</summary>
    /// <param name="parts">What flashes; the first is the one whose mesh may change with its health.</param>
    public static StoneAnimator Flinch(SceneObject model, params MeshView[] parts) => new()
    {
        model = model,
        meshFilter = parts[0],
        materialSets = [new(Material.Lit, [.. parts])],
        hitScale = 1.2f,
        hitScaleSpeed = 1.2f,
        hitColorMaxIntensity = 45,
        hitColorMinIntensity = 2,
        hitColorSpeed = 220,
        predictColor = new(0.6f, 1.25f, 0.6f),
    };

    private static void AddAnimator(SceneObject root, StoneLook look)
    {
        var model = root.AddChild("Model");
        var body = model.AddModel("Body", look.Bodies[0]);
        var pieces = model.AddModel("Ore", look.Pieces);
        // The body has to come first: Flinch takes the first part as the mesh filter, and the
        // health sets below hold body meshes.
        var animator = Flinch(model, body, pieces);
        animator.buldges = [pieces.SceneObject];
        // Steps and bodies are paired by position, and Zip stops at the shorter list, so a step
        // added without a body of its own gets no set.
        animator.meshHealthSets =
        [
            .. StoneLook.Steps.Zip(look.Bodies, (step, mesh) => new StoneAnimator.MeshHealthSet
                {
                    mesh = mesh,
                    healthRatio = step.Health,
                    buldgeScaleMultiplier = step.Size,
                }),
        ];
        root.Add(animator);
    }
}
