namespace Orlun;

/// <summary>
/// Lays copies of a template out by hand: makes them its children and places them on a flat grid of columns and rows
/// in its own local space. Its operations are commands for editing a scene; the running game never calls them.
/// </summary>
public class PositionsArranger : Behaviour
{
    /// <summary>How large the marker at each target is, in units.</summary>
    private const float MarkerRadius = 0.75f;

    /// <summary>The template to copy; without one, the copies are empty objects.</summary>
    public Template? targetPrefab;

    public List<SceneObject> targets = [];
    public int col;
    public int row;

    /// <summary>Between neighbouring columns (x) and rows (y), in units.</summary>
    public Vector2 space;

    /// <summary>The shift of the whole grid, x along local x and y along local z, in units.</summary>
    public Vector2 offset;

    /// <summary>The grid's anchor as a fraction of the column count (x) and the row count (y).</summary>
    public Vector2 pivot;

    public bool isDrawingGizmos = true;

    public virtual void SetChildrenAsTargets() => targets = [.. SceneObject.Children];

    /// <summary>Places the targets row by row, as far as there are targets or cells; the rest stay where they are.</summary>
    public virtual void Arrange()
    {
        if (targets.Count == 0 || row <= 0)
        {
            return;
        }

        var k = 0;
        for (var i = 0; i < row; i++)
        {
            for (var j = 0; j < col; j++)
            {
                targets[k].LocalPosition = new Vector3(
                    space.X * j + offset.X - space.X * (pivot.X * col),
                    0,
                    space.Y * i + offset.Y - space.Y * (pivot.Y * row));
                if (++k == targets.Count)
                {
                    return;
                }
            }
        }
    }

    /// <summary>Replaces the children by a copy for each cell, named 1, 2 and so on, and arranges them.</summary>
    public virtual void InstantiateTargetPrefabs()
    {
        SceneObject.DestroyImmediateChildren();
        for (var n = 1; n <= col * row; n++)
        {
            var copy = targetPrefab?.Instantiate() ?? Stage.Create("");
            copy.Name = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            copy.SetParent(SceneObject, keepWorldPose: true);
        }

        SetChildrenAsTargets();
        Arrange();
    }

    public virtual void DestroyChildren()
    {
        SceneObject.DestroyImmediateChildren();
        targets = [];
    }

    /// <summary>Marks each target while a scene is being edited, then arranges them, so the grid follows each edit.</summary>
    /// <param name="isPlaying">Whether the game is running, in which case nothing is drawn or moved.</param>
    /// <param name="drawSphere">Draws a sphere at a world point with a radius in units, in a colour.</param>
    public void OnDrawGizmos(bool isPlaying, Action<Vector3, float, Color> drawSphere)
    {
        if (isPlaying || !isDrawingGizmos)
        {
            return;
        }

        var marker = ColorUtility.ChangeAlpha(new Color(1, 0, 1), 0.33f);
        foreach (var target in targets)
        {
            drawSphere(target.Position, MarkerRadius, marker);
        }

        Arrange();
    }
}
