/*
 * Makes sure that daily and weekly missions can be completed and that the quest chains of the
 * floors lead on without a dead end. Check tests the two mission sets, the tutorial on the first
 * floor, then each chain by itself and the coal goals by island. Afterwards it joins missions and
 * quests into one list for the rules they share, such as unique ids. ChainsOf supplies the chains
 * throughout, and Revealing ties the tutorial's quests to the buildings they bring into view.
 */
namespace Quillo.Tests;

/// <summary>Missions count and can be claimed, and no quest chain can get stuck.</summary>
public sealed class QuestRules : ContentRules
{
    private const int QuestsBeforeMissionButton = MissionUISystem.CLEAR_QUEST_COUNT_TO_SHOW_BUTTON;
    /// <summary>
    /// A distance in world units, not in cells; CheckTutorial doubles cell distances before
    /// comparing.
    /// </summary>
    private const float FirstSight = 25;

    /// <summary>
    /// Pairs each quest with the response that shows a building and the id of that building's cell.
    /// CheckTutorial demands these on the first floor, and CheckChain keeps the quests out of other
    /// chains.
    /// </summary>
    private static (TutorialQuestDefinition Quest, Type Reveal, string Cell)[] Revealing =>
    [
        (Resources.deliverCoalFirstQuest, typeof(TQResponse_LookDrill), "drill"),
        (Resources.sellStoneFirstQuest, typeof(TQResponse_LookElevatorElevator), "lift"),
        (Resources.addMinerFirstQuest, typeof(TQResponse_PopTent), "tent"),
        (Resources.upgradeFirstQuest, typeof(TQResponse_LookUpgradeArea), "upgradeArea"),
    ];

    public override void Check()
    {
        MissionImplementations[] sets = [Resources.dailyMissionImplementations, Resources.weeklyMissionImplementations];
        Array.ForEach(sets, CheckSet);
        CheckTutorial(Floors.First());

        var chains = Floors.SelectMany(floor => ChainsOf(floor).Select(chain => (floor, chain))).ToList();
        chains.ForEach(entry => CheckChain(entry.floor, entry.chain));
        Groups.ForEach(CheckCoalGoals);

        // Distinct comes before the id check because chains may share a quest; only two different
        // entries with one id should clash.
        var all = sets.SelectMany(set => set.fixedMissions).Concat(chains.SelectMany(entry => entry.chain)).Distinct();
        ExpectUnique(all.Select(mission => mission.id), "missions and quests", "the id");
        foreach (var mission in all)
        {
            Expect(mission is { goalCount: >= 1, icon: not null, missionCountTypeAttribute.item: not null },
                $"mission {mission.id}", "needs a goal, an icon and a counter");
            Expect(mission.rewards.Chosen().Any(), $"mission {mission.id}", "has no reward to show");
        }
    }

    /// <summary>
    /// The floor's own chain comes first, and callers rely on that. If both properties hold the
    /// same set, it is returned once. A missing set becomes an empty chain, which CheckChain then
    /// fails.
    /// </summary>
    private static IEnumerable<List<TutorialQuestDefinition>> ChainsOf(FloorDefinition floor) =>
        new[] { floor.FloorQuestImplementations, floor.NextLevelFloorQuestImplementations }
            .Distinct().Select(chain => chain?.questLists ?? []);

    /// <summary>
    /// Matches derived counters too, and a mission without a counter simply does not match.
    /// </summary>
    private static bool Counts<T>(AMissionDefinition mission) => mission.missionCountTypeAttribute.item is T;

    private void CheckSet(MissionImplementations set)
    {
        var owner = set.GetType().Name;
        // Asking for more completed missions than the set holds would put its final reward out of
        // reach.
        Expect(set.fixedMissions.Count >= set.allCompleteRewardGoalCount, owner, "can never be completed");
        Expect(set.randomMissions.Count == 0, owner, "draws missions that would never be listed");
        foreach (var mission in set.fixedMissions)
        {
            Expect(set.implementedMissions.Contains(mission), owner, $"{mission.id} stops counting after a reload");
            // Rejects head-start counters that do not count from now, and upgrade counters in any
            // case.
            Expect(mission.missionCountTypeAttribute.item is not (AHeadStartCounter { isFromNow: false } or MissionCount_Upgrade),
                owner, $"old totals would complete {mission.id}");
        }
    }

    private void CheckTutorial(FloorDefinition floor)
    {
        var (owner, chain) = ($"floor {floor.ID}", ChainsOf(floor).First());
        var cells = floor.FloorGrid?.mainGrid ?? [];
        var start = cells.Single(cell => cell.id == "player").pos;
        foreach (var (quest, reveal, id) in Revealing)
        {
            // One matching response among those run at the quest's start is enough, and a derived
            // response type counts.
            Expect(chain.Contains(quest) && quest.actOnStarted.Exists(response => reveal.IsInstanceOfType(response.item)),
                owner, $"no quest reveals the {id}");
            // The list pattern demands a single cell and names it. Doubling turns cells into world
            // units: an offset of (10, 7) gives about 24.4 and passes, while (12, 4) gives about
            // 25.3 and fails.
            Expect(cells.FindAll(cell => cell.id == id) is [var only]
                && 2 * new Vector2(only.pos.X - start.X, only.pos.Y - start.Y).Length() <= FirstSight,
                owner, $"needs exactly one {id}, near the start");
        }

        // Adds up only the coins from quests before the upgrade quest, because its own reward
        // comes too late to pay for it. Rewards of 30 and 50 cover a price of 80.
        var savings = chain.TakeWhile(quest => quest != Resources.upgradeFirstQuest)
            .SelectMany(quest => quest.rewards.Chosen()).OfType<Reward_Coin>().Sum(reward => reward.getAmount);
        Expect(savings >= new UpgradeStatus(Upgrades.PlayerPickaxe, 0, 0).nextUpgradeCoinPrice,
            owner, "the first upgrade is asked for before it has been paid for");
        Expect(chain.Count >= QuestsBeforeMissionButton, owner, "ends before the mission button appears");
        Expect(chain.Exists(Counts<AMinerLessonCounter>), owner, "never unlocks the come-here button");
    }

    /// <summary>
    /// A coal quest counts what the island's floors have had, and the drill takes no more once its floor is full.
    /// </summary>
    private void CheckCoalGoals(FloorGroup group)
    {
        var quotas = 0;
        foreach (var floor in group.Floors)
        {
            // The quota is added before the floor's quests are tested, so its own coal counts.
            // With quotas of 20 and 30, a quest on the second floor may ask for up to 50. The sum
            // follows the order of the group's floors.
            quotas += floor.CoalNorma;
            foreach (var quest in ChainsOf(floor).SelectMany(chain => chain).Where(Counts<MissionCount_DeliverCoal>))
            {
                Expect(quest.goalCount <= quotas, $"floor {floor.ID}",
                    $"{quest.id} asks for {quest.goalCount} coal, but the island's floors up to it take only {quotas}");
            }
        }
    }

    private void CheckChain(FloorDefinition floor, List<TutorialQuestDefinition> chain)
    {
        var owner = $"floor {floor.ID}";
        Expect(chain.Count > 0, owner, "has no quests");
        // Clearing the floor may only be the last quest, since the ones after it could no longer
        // be done there.
        Expect(!chain.SkipLast(1).Any(Counts<MissionCount_FloorClear>), owner, "has quests after leaving the floor");
        // The last floor of an island has no next-floor sign, and so no departure for such a quest to count.
        Expect(!Groups.Any(group => group.Floors.Last() == floor) || !chain.Any(Counts<MissionCount_FloorClear>),
            owner, "asks to go deeper from an island's last floor");
        // Lists are compared by reference, so only the tutorial's own chain is exempt; another
        // list holding the same quests would fail.
        Expect(chain == ChainsOf(Floors.First()).First() || !Revealing.Any(entry => chain.Contains(entry.Quest)),
            owner, "would hide a building again with one of the tutorial's quests");
    }
}
