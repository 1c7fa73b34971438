namespace Quillo.OutGame;

/// <summary>One set of missions and the reward for completing enough of them.</summary>
public abstract class MissionImplementations
{
    /// <summary>Every mission that a saved record of this set may name.</summary>
    public List<AMissionDefinition> implementedMissions = [];

    public List<RandomMissionGroup> randomMissions = [];

    /// <summary>The missions of every draw; only these are listed and can be claimed.</summary>
    public List<AMissionDefinition> fixedMissions = [];

    /// <summary>How many missions must be complete before <see cref="allCompleteRewards"/> are offered.</summary>
    public int allCompleteRewardGoalCount = 5;

    public List<Union<ARewardItemAttribute>> allCompleteRewards = [];

    public List<AMissionDefinition> GetRandomMissions() => [.. randomMissions.SelectMany(group => group.Draw())];

    /// <summary>A pool from which each draw picks distinct missions.</summary>
    public sealed class RandomMissionGroup
    {
        public int chosenAmount = 1;
        public List<AMissionDefinition> missions = [];

        public List<AMissionDefinition> Draw()
        {
            List<AMissionDefinition> candidates = [.. missions];
            if (chosenAmount >= candidates.Count)
            {
                return candidates;
            }

            List<AMissionDefinition> drawn = [];
            while (drawn.Count < chosenAmount)
            {
                var index = candidates.GetRandomIndex();
                drawn.Add(candidates[index]);
                candidates.RemoveAt(index);
            }

            return drawn;
        }
    }
}
