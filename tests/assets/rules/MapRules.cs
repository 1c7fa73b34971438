namespace Quillo.Tests;

/// <summary>Every island is on the floor map and can be levelled up, and every floor shows in its list and has a map sign.</summary>
public sealed class MapRules : ContentRules
{
    /// <summary>Cells, on either axis, that keep the map sign out of the player's first steps.</summary>
    private const int ClearOfStart = 3;

    public override void Check()
    {
        ExpectUnique(Floors.Select(floor => floor.ID), "floors", "the id");
        var islands = Scene.FindAllInChildren<FloorIslandButton>(includeInactive: true);
        foreach (var group in Groups)
        {
            var owner = $"group {group.ID}";
            Expect(group.Floors.Count > 0, owner, "has no floor");
            Expect(group.LevelUpRewards.Count > 0 && group.LevelUpRewards.All(slot => slot.item is not null), owner,
                "has an empty level-up reward");
            Expect(islands.Count(island => island.floorGroup == group) == 1, owner, "needs exactly one island on the map");
        }

        foreach (var floor in Floors)
        {
            var owner = $"floor {floor.ID}";
            Expect(floor.DisplayName != "" && floor.Icon is not null && floor.IconOutline is not null, owner,
                "has no name or badge for the floor list");
            if (floor.FloorGrid is not { } grid)
            {
                continue;
            }

            foreach (var chest in grid.mainGrid.Where(cell => FloorRules.PartOf<TreasureChestComponent>(cell) is not null))
            {
                Expect(chest.id == FloorMapSystem.CHEST_ID, owner, $"the chest at {chest.pos} is not counted on the map");
            }

            var start = grid.mainGrid.Single(cell => cell.id == "player").pos;
            var signs = grid.mainGrid.FindAll(cell => FloorRules.PartOf<ShowMapCanvasComponent>(cell) is not null);
            Expect(signs.Count == 1, owner, "needs exactly one map sign");
            Expect(signs.All(sign => Math.Max(Math.Abs(sign.pos.X - start.X), Math.Abs(sign.pos.Y - start.Y)) >= ClearOfStart),
                owner, "has its map sign at the start");
        }
    }
}
