namespace Quillo.Assets;

/// <summary>What the floors of one group share: their look, tune and coin, and three ores of rising worth.</summary>
/// <param name="Picture">How the island looks on the floor map.</param>
public sealed record Island(
    string Id, string Name, IslandLook Look, Sprite Picture, SoundClip Tune, CurrencyDefinition Coin,
    Template CommonOre, Template FineOre, Template PreciousOre)
{
    public static readonly Island AmberQuarry = new(
        "amber", "Amber Quarry", IslandLook.AmberQuarry, Icons.IslandAmber, Music.AmberQuarry, Currencies.Coin,
        Stones.CommonOre(Ores.Copper), Stones.FineOre(Ores.Turquoise), Stones.PreciousOre(Ores.Amber));

    public static readonly Island FrostHollow = new(
        "frost", "Frost Hollow", IslandLook.FrostHollow, Icons.IslandFrost, Music.FrostHollow, Currencies.FrostCoin,
        Stones.CommonOre(Ores.Silver), Stones.FineOre(Ores.Sapphire), Stones.PreciousOre(Ores.Amethyst));

    public static readonly Island EmberDeep = new(
        "ember", "Ember Deep", IslandLook.EmberDeep, Icons.IslandEmber, Music.EmberDeep, Currencies.EmberCoin,
        Stones.CommonOre(Ores.Emerald), Stones.FineOre(Ores.Ruby), Stones.PreciousOre(Ores.Diamond));

    public static IReadOnlyList<Island> All { get; } = [AmberQuarry, FrostHollow, EmberDeep];

    /// <summary>The badge of each of the island's floors in the floor list.</summary>
    public Sprite FloorIcon => field ??= Icons.Floor(Look.Ground, Look.Rock);

    /// <summary>
    /// The island as a floor group. Ids are made from the floors' order, so floors are only ever appended.
    /// </summary>
    public FloorGroup Group(params FloorPlan[] floors) => new()
    {
        ID = Id,
        DisplayName = Name,
        CoinCurrency = Coin,
        Floors = [.. floors.Select((floor, index) => Define(floor, $"{Id}_{index + 1}"))],
        DurabilityInflation = new() { InflationByLevel = 0.25f, CurveByFloor = Curve.Linear((0, 0.5f), (1, 1)) },
        LevelUpRewards = [Rewards.Tokens(30), Rewards.Potions(10), Rewards.Tnt(3)],
    };

    private FloorDefinition Define(FloorPlan floor, string id) => new()
    {
        ID = id,
        DisplayName = floor.Name,
        FloorGrid = floor.Map.ToGrid(this),
        CoalNorma = floor.Quota,
        GiftThreshold = new() { Gifts = floor.Gifts },
        PostProcessProfile = Look.Atmosphere,
        EnvironmentVFX = Look.Ambience,
        Icon = FloorIcon,
        IconOutline = Icons.FloorOutline,
        BGM = Tune,
        FloorQuestImplementations = floor.Quests,
        NextLevelFloorQuestImplementations = floor.LaterQuests ?? floor.Quests,
    };
}
