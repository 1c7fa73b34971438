public sealed partial class FloorButton
{
    /// <summary>What one row of the floor list shows.</summary>
    /// <param name="IsSelected">Whether the row is chosen when the list opens.</param>
    /// <param name="TreasureCount">Chests not yet opened on the floor.</param>
    /// <param name="IsPlayerHere">Whether this is the floor being played.</param>
    public sealed class FloorButtonUIData(
        FloorDefinition FloorDefinition, bool IsSelected, bool IsUnlocked, bool IsClear, Sprite? Icon,
        Sprite? IconOutline, int TreasureCount, bool IsPlayerHere)
    {
        public FloorDefinition FloorDefinition { get; } = FloorDefinition;

        public bool IsSelected { get; private set; } = IsSelected;

        public bool IsUnlocked { get; } = IsUnlocked;

        public bool IsClear { get; } = IsClear;

        public Sprite? Icon { get; } = Icon;

        public Sprite? IconOutline { get; } = IconOutline;

        public int TreasureCount { get; } = TreasureCount;

        public bool IsPlayerHere { get; } = IsPlayerHere;

        public void Select() => IsSelected = true;
    }
}
