/*
 * Uploads a mesh when it is first drawn and keeps one buffer for the instances of the whole frame.
 * BeginFrame must run before the frame's draws, since a batch's First counts from the start of
 * that buffer. It also sweeps out idle meshes now and then.
 */
using Raylib_cs;
using Mesh = Quillo.Engine.Mesh;

namespace Quillo.Desktop;

/// <summary>Hands meshes and instances to the graphics driver, and takes back meshes no longer shown.</summary>
internal sealed unsafe class MeshStore : IDisposable
{
    private const int FramesKept = 300;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private uint instanceBuffer;
    private int instanceCapacity;
    private int frame;

    /// <summary>Sets the instances that this frame's batches refer to.</summary>
    public void BeginFrame(ReadOnlySpan<Instance> instances)
    {
        // At frame 600, meshes last drawn before frame 300 go, so an idle mesh lasts between 301
        // and 600 frames.
        if (++frame % FramesKept == 0)
        {
            Release(drawnBefore: frame - FramesKept);
        }

        // Capacity starts at zero, so even an empty first frame makes a buffer, with room for one.
        // Later, 100 instances that do not fit make room for 201.
        if (instances.Length >= instanceCapacity)
        {
            Rlgl.UnloadVertexBuffer(instanceBuffer);
            instanceCapacity = instances.Length * 2 + 1;
            instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceCapacity * sizeof(Instance), true);
        }

        fixed (Instance* first = instances)
        {
            Rlgl.UpdateVertexBuffer(instanceBuffer, first, instances.Length * sizeof(Instance), 0);
        }
    }

    public void Draw(in Batch batch)
    {
        if (!meshes.TryGetValue(batch.Mesh, out var mesh))
        {
            meshes[batch.Mesh] = mesh = new GpuMesh(batch.Mesh.Geometry);
        }

        mesh.LastDrawn = frame;
        mesh.Draw(instanceBuffer, batch.First, batch.Count);
    }

    public void Dispose()
    {
        // No frame number reaches this bound, so every mesh goes.
        Release(drawnBefore: int.MaxValue);
        Rlgl.UnloadVertexBuffer(instanceBuffer);
    }

    private void Release(int drawnBefore)
    {
        foreach (var (key, mesh) in meshes)
        {
            if (mesh.LastDrawn < drawnBefore)
            {
                mesh.Dispose();
                meshes.Remove(key);
            }
        }
    }
}
