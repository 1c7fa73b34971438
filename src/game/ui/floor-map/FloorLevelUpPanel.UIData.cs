public sealed partial class FloorLevelUpPanel
{
    /// <summary>What the level-up of one floor group shows.</summary>
    /// <param name="CurrentLevelDisplay">The group's saved level minus 1: 0 or less before its first level-up.</param>
    /// <param name="Rewards">In the group's configured order.</param>
    public sealed class FloorLevelUpUIData(
        FloorGroup FloorGroup, int CurrentLevelDisplay, List<FloorLevelUpRewardData> Rewards)
    {
        public FloorGroup FloorGroup { get; } = FloorGroup;

        public int CurrentLevelDisplay { get; } = CurrentLevelDisplay;

        public List<FloorLevelUpRewardData> Rewards { get; } = Rewards;
    }

    /// <summary>One reward of a level-up.</summary>
    /// <param name="Count">The amount granted.</param>
    public sealed class FloorLevelUpRewardData(Sprite? Icon, int Count)
    {
        public Sprite? Icon { get; } = Icon;

        public int Count { get; } = Count;
    }
}
