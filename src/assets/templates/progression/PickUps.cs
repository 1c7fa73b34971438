namespace Quillo.Assets;

/// <summary>Field items as they lie on the floor: turning and bobbing over a patch of light.</summary>
public static class PickUps
{
    /// <summary>
    /// How wide the part of an item's patch of light is that takes a figure with a foot on it: its bright middle, less a
    /// little at the rim, so that whoever mined the stone from the next cell is not on the item that it leaves.
    /// </summary>
    private const float Patch = 2.1f;

    /// <summary>
    /// How much farther the item reaches before its patch: a figure that stops just short of it, nearer the camera, is
    /// drawn over the floating item.
    /// </summary>
    private const float FrontReach = 0.45f;

    public static readonly Template<EntityComponent> Spawner =
        new("Item spawner", root => root.Add(new EntityComponent(new FieldItemSpawnerComponent())));

    public static readonly Template<EntityComponent> Tnt =
        Of("TNT", () => FieldItems.Tnt, ExplosiveModels.Bundle, lift: 0.2f, turn: new(0f, 0f, -25f));

    public static readonly Template<EntityComponent> GoldenPickaxe = Of(
        "Golden pickaxe", () => FieldItems.GoldenPickaxe, Pickaxes.Golden, lift: 0.3f, turn: new(-20f, 90f, 0f), scale: 1.3f);

    public static readonly Template<EntityComponent> Hoverboard = Of(
        "Hoverboard", () => FieldItems.Hoverboard, ItemModels.Hoverboard, lift: 0.5f, turn: new(-20f, 0f, 0f));

    public static readonly Template<EntityComponent> TokenGift =
        Of("Token gift", () => Gifts.Tokens, ItemModels.GiftBox(Palette.Blue));

    public static readonly Template<EntityComponent> TntGift =
        Of("TNT gift", () => Gifts.Tnt, ItemModels.GiftBox(Palette.Red));

    public static readonly Template<EntityComponent> PotionGift =
        Of("Potion gift", () => Gifts.Potions, ItemModels.GiftBox(Palette.Violet));

    public static Template<EntityComponent> Coins(Color metal) =>
        Of("Coin bag", () => CoinBag.Item, ItemModels.CoinSack(metal));

    /// <param name="kind">Asked only when a copy is built, because an item and its template name each other.</param>
    private static Template<EntityComponent> Of(
        string name, Func<AFieldItem> kind, Mesh mesh, float lift = 0f, Vector3 turn = default, float scale = 1f)
        => new(name, root =>
    {
        var model = root.AddChild("Model");
        var floating = model.AddChild("Floating", new(0f, 0.3f, 0f));
        floating.AddModel(name, mesh, new(0f, lift, 0f), turn).SceneObject.LocalScale = new Vector3(scale);
        AddShine(model);
        root.Add(new FieldItemAnimator
        {
            targetRotation = floating,
            targetFloating = floating,
            floatingDuration = 2.4f,
            floatingHeight = 0.35f,
            floatingCurve = Curve.Of(time => 0.5f - float.CosPi(2f * time) / 2f),
        });
        var (trigger, listener) = root.AddPadZone(new Vector2(Patch), frontReach: FrontReach);
        root.Add(new EntityComponent(new FieldItemComponent
        {
            fieldItem = kind(),
            model = model,
            collider = trigger,
            triggerListener = listener,
        }));
    });

    private static void AddShine(SceneObject model)
    {
        var rays = model.AddChild("Shine", new(0f, 0.08f, 0f));
        rays.LocalAngles = new Vector3(90f, 0f, 0f);
        rays.Add(new WorldSprite { Sprite = Icons.Rays, Color = Palette.Lamplight, Size = new Vector2(3.6f) });
        rays.Add(new RadialShineAnimator());
        model.AddEffect(Effects.Sparkle with { FollowsEmitter = true }, Vector3.Up).Playing();
    }
}
