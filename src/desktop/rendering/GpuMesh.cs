/*
 * Uploads a geometry once, then draws any number of copies of it in one call. The constructor
 * records the layout of the vertices in the vertex array, in the slots from 0, and switches on the
 * slots after them for the instances. Draw points those later slots into the caller's instance
 * buffer, which this class does not own.
 */
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>A mesh's vertices and triangles, held by the graphics driver.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>How many floats each of a <see cref="Vertex"/>'s fields has.</summary>
    private static readonly int[] VertexFields = [3, 3, 4, 1];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public GpuMesh(Geometry geometry)
    {
        // Seen through a left-handed view, faces run clockwise; GL wants them the other way round.
        ushort[] indices = [.. geometry.Indices];
        // Each triangle is turned on its own, (0, 1, 2) into (2, 1, 0). The number of indices must
        // be a multiple of three, or the last slice throws.
        for (var i = 0; i < indices.Length; i += 3)
        {
            indices.AsSpan(i, 3).Reverse();
        }
        indexCount = indices.Length;

        // The array must be bound first, because GL stores the index buffer and the attributes in
        // the bound one.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = geometry.Vertices)
        fixed (ushort* first = indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, geometry.Vertices.Length * sizeof(Vertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        }

        // The offset grows by the field just set, before the field steps on: 0, 12, 24, then 40
        // bytes.
        for (int field = 0, offset = 0; field < VertexFields.Length; offset += VertexFields[field++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)field, VertexFields[field], Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
        }
        for (var field = 0; field < InstanceFields; field++)
        {
            Rlgl.EnableVertexAttribute(InstanceSlot(field));
            // A divisor of 1 moves these slots on once per instance, not once per vertex.
            Rlgl.SetVertexAttributeDivisor(InstanceSlot(field), 1);
        }
    }

    /// <summary>The number of the last frame that showed this mesh.</summary>
    public int LastDrawn { get; set; }

    /// <summary>
    /// Each slot carries four floats, so an Instance must stay a whole number of Vector4s, in the
    /// order the shader reads.
    /// </summary>
    private static int InstanceFields => sizeof(Instance) / sizeof(Vector4);

    public void Draw(uint instanceBuffer, int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        for (var field = 0; field < InstanceFields; field++)
        {
            // The draw call takes no first instance, so the batch's start goes into the offsets
            // instead.
            var offset = first * sizeof(Instance) + field * sizeof(Vector4);
            Rlgl.SetVertexAttribute(InstanceSlot(field), 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
        }
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static uint InstanceSlot(int field) => (uint)(VertexFields.Length + field);
}
