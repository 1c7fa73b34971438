/*
 * Builds the daily and weekly sets when the type is initialised. Of turns one row of values into a
 * mission with a counter and a token reward, and Set gathers the missions into a set of the
 * requested type with its bonus for completing it. The numbers in the mission texts are written by
 * hand, so a changed goal needs a changed text.
 */
using static Quillo.Assets.Rewards;

namespace Quillo.Assets;

/// <summary>The daily and weekly missions. Five complete a set, so neither ads nor TNT are ever needed.</summary>
public static class Missions
{
    /// <summary>
    /// The five missions at 3 tokens pay 15 together, as much as the token part of the bonus; the
    /// TNT and ad missions pay 5 each.
    /// </summary>
    public static readonly DailyMissionImplementations Daily = Set<DailyMissionImplementations>(
        [Tokens(15), Potions(10)],
        Of("daily_login", "Visit the mine", Icons.Clock, 1, new MissionCount_Login(), tokens: 3),
        Of("daily_break", "Break 40 stones", Icons.Pickaxe, 40, new MissionCount_BrakeBlock(), tokens: 3),
        Of("daily_sell", "Sell 80 ore", Icons.Lift, 80, Selling, tokens: 3),
        Of("daily_coal", "Deliver 150 coal", Icons.Drill, 150, Delivering, tokens: 3),
        Of("daily_hire", "Hire 3 miners", Icons.Miner, 3, Hiring, tokens: 3),
        Of("daily_tnt", "Set off 2 TNT", Icons.Tnt, 2, new MissionCount_UseTNT(), tokens: 5),
        Of("daily_ads", "Watch 2 ads", Icons.Ad, 2, new MissionCount_Ads(), tokens: 5));

    public static readonly WeeklyMissionImplementations Weekly = Set<WeeklyMissionImplementations>(
        [Tokens(60), Potions(40)],
        Of("weekly_login", "Visit on 4 days", Icons.Clock, 4, new MissionCount_Login(), tokens: 15),
        Of("weekly_break", "Break 400 stones", Icons.Pickaxe, 400, new MissionCount_BrakeBlock(), tokens: 15),
        Of("weekly_sell", "Sell 800 ore", Icons.Lift, 800, Selling, tokens: 15),
        Of("weekly_coal", "Deliver 1500 coal", Icons.Drill, 1500, Delivering, tokens: 15),
        Of("weekly_hire", "Hire 15 miners", Icons.Miner, 15, Hiring, tokens: 15),
        Of("weekly_chests", "Open 4 chests", Icons.Chest, 4, new MissionCount_OpenChest(), tokens: 20),
        Of("weekly_tnt", "Set off 10 TNT", Icons.Tnt, 10, new MissionCount_UseTNT(), tokens: 20),
        Of("weekly_ads", "Watch 10 ads", Icons.Ad, 10, new MissionCount_Ads(), tokens: 20));

    public static readonly FreeNotification WeeklyRenewal = new()
    {
        identifier = "WeeklyMissions",
        title = "A new week in the mine",
        message = "Fresh weekly missions are waiting, and so are their tokens.",
    };

    // From now on: otherwise the totals of earlier days would complete each new mission.
    private static MissionCount_SellDropItem Selling => new() { isFromNow = true };
    /// <summary>
    /// A property, so each mission gets a counter of its own and the daily and weekly sets share
    /// none. It also works from below the sets, where a static field would still be null while they
    /// are built.
    /// </summary>
    private static MissionCount_DeliverCoal Delivering => new() { isFromNow = true };
    private static MissionCount_AddMinion Hiring => new() { isFromNow = true };

    /// <summary>
    /// Puts the same mission objects, in the same order, into two separate collections. The caller
    /// names the set type because it cannot be inferred from the arguments.
    /// </summary>
    private static TSet Set<TSet>(List<Union<ARewardItemAttribute>> bonus, params AMissionDefinition[] missions)
        where TSet : MissionImplementations, new() =>
        new() { implementedMissions = [.. missions], fixedMissions = [.. missions], allCompleteRewards = bonus };

    private static NormalMissionDefinition Of(
        string id, string text, Sprite icon, int goal, AMissionCountTypeAttribute counter, int tokens) => new()
        {
            id = id,
            description = text,
            icon = icon,
            goalCount = goal,
            missionCountTypeAttribute = new(counter),
            rewards = [Tokens(tokens)],
        };
}
