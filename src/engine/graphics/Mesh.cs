namespace Quillo.Engine;

/// <summary>A shape with coloured vertices, shared by every object that shows it.</summary>
/// <param name="build">Runs at first use, so a game without a window never pays for its models.</param>
public sealed class Mesh(Func<Geometry> build)
{
    public Mesh(Geometry geometry) : this(() => geometry)
    {
    }

    public Geometry Geometry => field ??= build();
}
