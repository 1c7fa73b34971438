namespace Quillo.Gallery;

/// <summary>The smithy, field items, TNT and chests, on their own and in play.</summary>
public sealed class ProgressionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OnSand("progression-places", AddPlaces, zoom: 1.4f, seconds: 1),
        Shot.OnSand("progression-pick-ups", AddPickUps, zoom: 1.6f, seconds: 1),
    ];

    private static void AddPlaces(SceneObject root)
    {
        Put(UpgradeTemplates.Smithy, root, -2, 5);
        Put(ExplosiveTemplates.TntBox, root, 2.8f, 5);
        Put(Chests.Treasure, root, -3, -2);
        Put(Chests.Treasure, root, 0, -2).Get<Animator>()?.SetTrigger(TreasureChestSystem.open_parameter);
        Put(Barrels.Powder, root, 3, -2);
    }

    private static void AddPickUps(SceneObject root)
    {
        Template[] items =
        [
            PickUps.Tnt, PickUps.GoldenPickaxe, PickUps.Hoverboard,
            .. CoinBag.Item.mapCurrencies.Select(look => look.DisplayModel),
            PickUps.TokenGift, PickUps.TntGift, PickUps.PotionGift,
        ];
        foreach (var (i, item) in items.Index())
        {
            Put(item, root, i % 3 * 2.9f - 2.9f, 4 - i / 3 * 4);
        }
    }

    private static SceneObject Put(Template template, SceneObject root, float x, float z) =>
        template.Instantiate(new Vector3(x, 0, z), Quaternion.Identity, root);
}
