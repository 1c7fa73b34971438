namespace Quillo.Engine;

/// <summary>Questions about the ways across the current <see cref="NavigationFloor"/>. Heights are ignored.</summary>
public static class Navigation
{
    private static readonly PerRun<PathFinder?> finder = new(() => null);

    internal static PathFinder? Finder
    {
        get
        {
            PhysicsWorld.Current.Synchronise();
            return finder.Value;
        }

        set => finder.Value = value;
    }

    /// <summary>Whether one can walk all the way from one point to another.</summary>
    public static bool HasPath(Vector3 from, Vector3 to) => Finder?.Connects(from.XZ(), to.XZ()) ?? false;

    /// <summary>Fills a list with the corners (x and z) of a way to a point, or to the nearest that can be reached.</summary>
    public static PathStatus FindPath(Vector3 from, Vector3 to, List<Vector2> corners)
    {
        corners.Clear();
        return Finder?.Find(from.XZ(), to.XZ(), corners) ?? PathStatus.Invalid;
    }
}
