namespace Quillo.Engine;

/// <summary>A shape with coloured vertices, shared by every object that shows it.</summary>
/// <param name="build">Runs at first use, so a game without a window never pays for its models.</param>
public sealed class Mesh(Func<Geometry> build)
{
    public Mesh(Geometry geometry) : this(() => geometry)
    {
    }

    /// <summary>A box known to hold the mesh, which spares building it until it comes near the view.</summary>
    public Bounds? Envelope { get; init; }

    public Geometry Geometry => field ??= build();
}
