/*
 * Checks how a grid of children is created, laid out, cleared and drawn as markers. The tests
 * change the arranger's public settings, call one of its operations, then read the local positions
 * of its targets or the children of its scene object. Columns run along X and rows along Z, with Y
 * left at 0. A new stage and a 3 by 2 arranger are built for each test, so settings changed in one
 * do not reach another.
 */
using Orlun;

namespace Quillo.Tests;

public sealed class PositionsArrangerTests : IDisposable
{
    private readonly Headless stage = new();
    /// <summary>
    /// Initialisers run in textual order, so the stage is created before this uses it. The parent
    /// stands at X 100 so that local and world positions cannot be confused.
    /// </summary>
    private readonly PositionsArranger arranger = Stage.Add(new SceneObject("grid") { Position = new(100, 0, 0) })
        .Add(new PositionsArranger { col = 3, row = 2, space = new(2, 2) });

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Evaluated lazily, so it reads the targets as they stand when the assertion enumerates it.
    /// </summary>
    private IEnumerable<Vector3> Placed => arranger.targets.Select(target => target.LocalPosition);

    [Fact]
    public void CopiesAreNamedByNumberAndLaidOutRowByRow()
    {
        var stone = new Template("stone", root => root.AddChild("chip"));
        arranger.targetPrefab = stone;
        arranger.InstantiateTargetPrefabs();

        Assert.Equal(["1", "2", "3", "4", "5", "6"], arranger.SceneObject.Children.Select(child => child.Name));
        // Columns fill first: the fourth copy has column 0 and row 1, which with a spacing of 2
        // gives (0, 0, 2).
        Assert.Equal(
            [new(0, 0, 0), new(2, 0, 0), new(4, 0, 0), new(0, 0, 2), new(2, 0, 2), new(4, 0, 2)], Placed);
        Assert.All(arranger.targets, target => Assert.Equal("chip", target.Children.Single().Name));

        // Without a prefab the copies are still made, but empty. The second run also replaces the
        // six earlier children, leaving 1 column by 2 rows = 2.
        arranger.targetPrefab = null;
        arranger.col = 1;
        arranger.InstantiateTargetPrefabs();
        Assert.Equal(["1", "2"], arranger.SceneObject.Children.Select(child => child.Name));
        Assert.All(arranger.targets, target => Assert.Empty(target.Children));
    }

    [Fact]
    public void ThePivotCountsWholeCellsAndTheOffsetShiftsTheGrid()
    {
        arranger.col = 3;
        arranger.row = 1;
        arranger.space = new(1, 1);
        arranger.pivot = new(0.5f, 0.5f);
        arranger.offset = new(0, 10);
        arranger.InstantiateTargetPrefabs();
        // The pivot is taken of the cell count, not of the gaps between cells: 0.5 * 3 columns
        // moves X by -1.5, and 0.5 * 1 row moves Z by -0.5. The offset's second component then
        // adds 10 to Z, giving 9.5.
        Assert.Equal([new(-1.5f, 0, 9.5f), new(-0.5f, 0, 9.5f), new(0.5f, 0, 9.5f)], Placed);
    }

    [Fact]
    public void ArrangingStopsAtTheLastTargetAndLeavesTheRestAlone()
    {
        for (var i = 0; i < 8; i++)
        {
            arranger.SceneObject.AddChild($"child {i}", at: new(-9, -9, -9));
        }

        arranger.SetChildrenAsTargets();
        // Four targets for six cells: arranging must end when the targets run out.
        arranger.targets.RemoveRange(4, 4);
        arranger.Arrange();
        Assert.Equal([new(0, 0, 0), new(2, 0, 0), new(4, 0, 0), new(0, 0, 2)], Placed);

        // Collecting again brings back all eight children. Index 7 lies beyond the six cells, so
        // that child keeps its old place.
        arranger.SetChildrenAsTargets();
        arranger.Arrange();
        Assert.Equal(new Vector3(-9), arranger.targets[7].LocalPosition);

        // With no columns there are no cells, so none of the targets moves.
        arranger.col = 0;
        arranger.targets.ForEach(target => target.LocalPosition = Vector3.One);
        arranger.Arrange();
        Assert.All(Placed, position => Assert.Equal(Vector3.One, position));
    }

    [Fact]
    public void NoRowsMakeNothingAndDestroyingClearsTheTargets()
    {
        arranger.InstantiateTargetPrefabs();
        arranger.DestroyChildren();
        Assert.Empty(arranger.SceneObject.Children);
        Assert.Empty(arranger.targets);

        arranger.row = 0;
        arranger.InstantiateTargetPrefabs();
        Assert.Empty(arranger.SceneObject.Children);
    }

    [Fact]
    public void MarkersAreDrawnOnlyWhileEditingAndTheGridFollowsTheEdit()
    {
        arranger.InstantiateTargetPrefabs();
        var spheres = new List<(Vector3 At, float Radius, Color Colour)>();
        void Draw(Vector3 at, float radius, Color colour) => spheres.Add((at, radius, colour));

        // Either condition alone is enough to draw nothing: first the playing state, then the
        // switch.
        arranger.OnDrawGizmos(isPlaying: true, Draw);
        arranger.isDrawingGizmos = false;
        arranger.OnDrawGizmos(isPlaying: false, Draw);
        Assert.Empty(spheres);

        arranger.isDrawingGizmos = true;
        arranger.space = new(3, 3);
        arranger.OnDrawGizmos(isPlaying: false, Draw);
        Assert.Equal(6, spheres.Count);
        // The sphere is at 100 + 2, the place from before the spacing changed, while the target
        // ends at local X 3. Markers thus show the old layout during the call that applies the new
        // one.
        Assert.Equal((new Vector3(102, 0, 0), 0.75f, new Color(1, 0, 1, 0.33f)), spheres[1]);
        Assert.Equal(new Vector3(3, 0, 0), arranger.targets[1].LocalPosition);
    }
}
