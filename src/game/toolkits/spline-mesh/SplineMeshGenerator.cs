namespace Quillo;

/// <summary>Sweeps a spline chain's profile along it into a mesh of stitched rings, one every density step.</summary>
public static class SplineMeshGenerator
{
    public static EditableMesh GenerateMeshData(SplineMeshComponent component, EditableMesh mesh)
    {
        ExportLoopsetsToMesh(CalculateAllLoopSet(component, CalculateLoopSet(component)), mesh);
        return mesh;
    }

    /// <summary>The profile as a ring at the origin: in the local x-y plane, centred across the width.</summary>
    public static SplineLoopSet CalculateLoopSet(SplineMeshComponent component)
    {
        var keys = component.shape.Keys;
        return new SplineLoopSet(
            [.. keys.Select(key => new Vector3((key.Time - 0.5f) * component.splineWidth, key.Value * component.splineHeight, 0))],
            [.. keys.Select(_ => Vector3.Up)],
            [.. keys.Select(key => new Vector2(key.Time - 0.5f, 0.5f))]);
    }

    /// <summary>
    /// A ring at every density step below the total distance and one at the total distance. A density of 0 or less,
    /// or a chain that cannot be walked, is logged and gives no rings.
    /// </summary>
    public static SplineLoopSet[] CalculateAllLoopSet(SplineMeshComponent component, SplineLoopSet template)
    {
        if (component.totalDistance > 0 && component.splineDensity <= 0)
        {
            Log.Info($"[SplineMeshGenerator] {component.SceneObject.Name}: the density {component.splineDensity} never reaches the end.");
            return [];
        }

        if (!component.CanWalk)
        {
            Log.Info($"[SplineMeshGenerator] {component.SceneObject.Name}: the chain cannot be walked.");
            return [];
        }

        List<SplineLoopSet> rings = [];
        for (float s = 0; s < component.totalDistance; s += component.splineDensity)
        {
            rings.Add(At(component, template, s));
        }

        rings.Add(At(component, template, component.totalDistance));
        return [.. rings];
    }

    /// <summary>The template turned and moved; every ring shares the template's texture coordinates.</summary>
    public static SplineLoopSet CalculateLoopSetPosition(SplineLoopSet template, Vector3 position, Quaternion rotation) => new(
        [.. template.positions.Select(point => position + rotation.Turn(point))],
        [.. template.positions.Select(_ => rotation.Turn(Vector3.Up))],
        template.uvs);

    /// <summary>Joins each ring to the one before it with two triangles per pair of neighbouring profile points.</summary>
    public static void ExportLoopsetsToMesh(SplineLoopSet[] loopSets, EditableMesh mesh)
    {
        if (loopSets.Length == 0)
        {
            return;
        }

        var m = loopSets[0].positions.Length;
        List<int> triangles = [];
        for (var k = 1; k < loopSets.Length; k++)
        {
            var a = (k - 1) * m;
            var b = a + m;
            for (var j = 0; j < m - 1; j++)
            {
                triangles.AddRange([a + j, b + j, a + j + 1, b + j, b + j + 1, a + j + 1]);
            }
        }

        mesh.Clear();
        mesh.vertices = [.. loopSets.SelectMany(ring => ring.positions)];
        mesh.normals = [.. loopSets.SelectMany(ring => ring.normals)];
        mesh.uv = [.. loopSets.SelectMany(ring => ring.uvs)];
        mesh.triangles = [.. triangles];
        mesh.RecalculateBounds();
        mesh.RecalculateNormals();
    }

    private static SplineLoopSet At(SplineMeshComponent component, SplineLoopSet template, float distance)
    {
        var point = component.GetPoint(distance);
        return CalculateLoopSetPosition(template, point.position, point.rotation);
    }
}
