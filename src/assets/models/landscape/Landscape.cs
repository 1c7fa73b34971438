namespace Quillo.Assets;

/// <summary>Turns a floor's terrain into scenery: ground, cliffs, water, props and surroundings.</summary>
public static class Landscape
{
    /// <summary>The height of water and lava; the ground is at 0.</summary>
    public const float WaterLevel = -0.55f;

    /// <summary>Cells of surroundings. The camera sees farthest to the north.</summary>
    private const int NorthMargin = 28;

    private const int Margin = 8;

    /// <summary>The scenery in square patches, each with the cell at whose centre it is to be spawned.</summary>
    /// <param name="cells">By x, then y.</param>
    /// <param name="bare">
    /// Cells on which nothing is strewn, such as those round a shaft, where it would hang in the dark.
    /// </param>
    public static IEnumerable<(Int2 Cell, Template Prefab)> Patches(
        IslandLook look, Terrain[,] cells, IReadOnlySet<Int2>? bare = null)
    {
        var relief = new Relief(look, new TerrainMap(cells), bare ?? new HashSet<Int2>());
        for (var y = -NorthMargin; y < relief.Map.Size.Y + Margin; y += Patch.Size)
        {
            for (var x = -Margin; x < relief.Map.Size.X + Margin; x += Patch.Size)
            {
                // A patch hangs on its southern row, to be spawned before the top of the screen meets it.
                var first = new Int2(x, y);
                var anchor = first + new Int2(Patch.Size / 2, Patch.Size - 1);
                yield return (anchor, new Template("Landscape", root => Fill(root, relief, first, anchor)));
            }
        }
    }

    /// <summary>The meshes belong to the copy, so they are modelled only if drawn and go when the floor goes.</summary>
    private static void Fill(SceneObject root, Relief relief, Int2 first, Int2 anchor)
    {
        var patch = new Lazy<Patch>(() => new Patch(relief, first));
        var origin = -TerrainMap.CentreOf(anchor).AtHeight(0f);
        AddPart("Floor", Material.Floor, () => patch.Value.Floor);
        AddPart("Standing", Material.Lit, () => patch.Value.Standing);
        AddPart("Water", Material.Liquid, () => patch.Value.Water);

        void AddPart(string name, Material material, Func<Geometry> build) =>
            root.AddModel(name, new Mesh(build) { Envelope = Patch.EnvelopeOf(first) }, origin, material: material);
    }
}
