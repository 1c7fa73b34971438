/*
 * Lays out the abilities a player can gain, as a ladder of six groups with five steps each. Each
 * ability is a private record that holds its id, texts, buff and base percentage, and indexing it
 * with a rarity makes the finished attribute for one step. Ladder does this while the type is
 * initialised, so the ability fields must stay above it: below, they would still be null when
 * indexed.
 */
using static AbilityRarity;

namespace Quillo.Assets;

/// <summary>The ability ladder: thirty steps in six price groups.</summary>
public static class Abilities
{
    // Plain "Common" would name the namespace Quillo.Common.
    private const AbilityRarity Common = AbilityRarity.Common;

    private static readonly Ability Power =
        new("PlayerPower", "Pickaxe Power", Icons.AbilityPower, new AbilityBuff_PlayerAttackPower(), Percent: 10);

    private static readonly Ability Swing =
        new("PlayerSwing", "Swing Speed", Icons.AbilitySwing, new AbilityBuff_PlayerAttackSpeed(), Percent: 4);

    private static readonly Ability Stride =
        new("PlayerStride", "Walking Speed", Icons.AbilityStride, new AbilityBuff_PlayerMoveSpeed(), Percent: 3);

    private static readonly Ability Reach =
        new("PlayerReach", "Pick-up Range", Icons.AbilityReach, new AbilityBuff_CollectRange(), Percent: 15);

    private static readonly Ability MinerPower =
        new("MinerPower", "Miner Power", Icons.AbilityMinerPower, new AbilityBuff_MinerAttackPower(), Percent: 10);

    private static readonly Ability MinerSwing =
        new("MinerSwing", "Miner Speed", Icons.AbilityMinerSwing, new AbilityBuff_MinerAttackSpeed(), Percent: 4);

    private static readonly Ability Cart =
        new("CartSpeed", "Minecart Speed", Icons.AbilityCart, new AbilityBuff_MineCartMoveSpeed(), Percent: 10);

    /// <summary>
    /// The same ability may stand in several groups, and each mention is a separate attribute
    /// object with the same id. The closing list holds one common attribute for each ability, so a
    /// new ability must be added there as well as to the groups.
    /// </summary>
    public static readonly AbilityDefinition Ladder = new()
    {
        abilityGroupDatas =
        [
            Group(Power[Common], Stride[Common], Reach[Common], MinerPower[Common], Swing[Rare]),
            Group(MinerSwing[Common], Cart[Common], Power[Common], Stride[Common], MinerPower[Rare]),
            Group(Reach[Common], Swing[Common], MinerSwing[Rare], Cart[Rare], Power[Epic]),
            Group(Stride[Rare], MinerPower[Rare], Reach[Rare], Swing[Rare], MinerSwing[Epic]),
            Group(Power[Rare], Cart[Epic], Stride[Rare], Swing[Epic], MinerPower[Mythic]),
            Group(Reach[Epic], MinerSwing[Epic], Stride[Epic], Swing[Mythic], Power[Mythic]),
        ],
        unlockFloorList = [10, 18, 25, 30],
        requirePotion = new PotionRequireRateInfo { currency = Currencies.Potion, initializePotion = 5, applyNum = 5 },
        allAbilityAttributes =
        [
            .. new[] { Power, Swing, Stride, Reach, MinerPower, MinerSwing, Cart }.Select(ability => ability[Common]),
        ],
    };

    private static AbilityAttributeGroup Group(params AbilityAttribute[] steps) =>
        new() { abilityAttributes = [.. steps] };

    /// <summary>An ability whose common step adds <paramref name="Percent"/>; each rarity adds as much again.</summary>
    private sealed record Ability(string Id, string Name, Sprite Icon, AbilityBuff Buff, int Percent)
    {
        /// <summary>
        /// Makes a new attribute on each read, but hands the same Buff object to them all. The
        /// effect grows in equal parts with the rarity's number: for a Percent of 10, number 0
        /// gives 10 * (1 + 0) = 10 and number 2 gives 10 * (1 + 2) = 30.
        /// </summary>
        public AbilityAttribute this[AbilityRarity rarity] => new()
        {
            abilityID = Id,
            abilityName = Name,
            icon = Icon,
            upgradeBuff = new(Buff),
            rarity = rarity,
            effectValue = Percent * (1 + (int)rarity),
        };
    }
}
