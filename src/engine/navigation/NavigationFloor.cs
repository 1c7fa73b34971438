namespace Quillo.Engine;

/// <summary>
/// The level ground, at height 0, on which paths are found while this behaviour runs. Obstacles (see
/// <see cref="Shape"/>) are cut out of it as they come and go.
/// </summary>
/// <param name="min">The corner of least x and z.</param>
/// <param name="max">The opposite corner.</param>
/// <param name="isWalkable">Whether there is ground at an x and z; asked once, also just outside the corners.</param>
public sealed class NavigationFloor(Vector2 min, Vector2 max, Func<Vector2, bool> isWalkable) : Behaviour
{
    private PathFinder? finder;

    protected override void OnEnable()
    {
        var grid = new WalkGrid(min, max, isWalkable);
        foreach (var shape in PhysicsWorld.Current.Shapes)
        {
            if (shape.IsObstacle)
            {
                grid.Block(shape.Volume, +1);
            }
        }

        PhysicsWorld.Current.ObstacleChanged += grid.Block;
        Navigation.Finder = finder = new PathFinder(grid);
    }

    protected override void OnDisable()
    {
        if (finder is not null)
        {
            PhysicsWorld.Current.ObstacleChanged -= finder.Grid.Block;
            Navigation.Finder = Navigation.Finder == finder ? null : Navigation.Finder;
        }
    }
}
