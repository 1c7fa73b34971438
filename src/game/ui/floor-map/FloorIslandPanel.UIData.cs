using FloorButtonUIData = FloorButton.FloorButtonUIData;

public sealed partial class FloorIslandPanel
{
    /// <summary>What one island of the map shows, and the floor list that it opens.</summary>
    /// <param name="LevelDisplay">The group's saved level minus 1: 0 or less before its first level-up.</param>
    /// <param name="IsSelected">Whether the floor being played belongs to this group.</param>
    public sealed class FloorIslandUIData(
        FloorGroup FloorGroup, string Title, int LevelDisplay, List<FloorButtonUIData> FloorUIDatas,
        FloorIslandButton.IslandState State, bool IsSelected)
    {
        public FloorGroup FloorGroup { get; } = FloorGroup;

        public string Title { get; } = Title;

        public int LevelDisplay { get; } = LevelDisplay;

        public List<FloorButtonUIData> FloorUIDatas { get; } = FloorUIDatas;

        public FloorIslandButton.IslandState State { get; } = State;

        public bool IsSelected { get; } = IsSelected;
    }
}
