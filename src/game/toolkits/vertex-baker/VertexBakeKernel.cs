namespace Quillo;

/// <summary>
/// The bake kernel run on the processor: thread (x, y) copies vertex x of sample y from "Info" into texel (x, y) of
/// the three textures. Threads outside the vertex count or a texture's height write nothing, so the extra last
/// sample is read by no one.
/// </summary>
public sealed class VertexBakeKernel : IComputeShader
{
    public const string KernelName = "CSMain";

    private readonly Dictionary<string, RenderTexture> textures = [];
    private VertexClipBaker.VertexSample[] info = [];
    private int vertCount;

    /// <summary>Threads in a group along the vertices and along the samples.</summary>
    public (uint X, uint Y, uint Z) GroupSize { get; init; } = (8, 8, 1);

    public int FindKernel(string name) => name == KernelName ? 0 : -1;

    public (uint X, uint Y, uint Z) GetKernelThreadGroupSizes(int kernel) => GroupSize;

    public void SetInt(string name, int value)
    {
        if (name == "VertCount")
        {
            vertCount = value;
        }
    }

    public void SetBuffer(int kernel, string name, VertexClipBaker.VertexSample[] buffer)
    {
        if (name == "Info")
        {
            info = buffer;
        }
    }

    public void SetTexture(int kernel, string name, RenderTexture texture) => textures[name] = texture;

    public void Dispatch(int kernel, int groupsX, int groupsY, int groupsZ)
    {
        if (kernel != 0)
        {
            Log.Info($"[VertexBakeKernel] there is no kernel {kernel}.");
            return;
        }

        var (sizeX, sizeY, _) = GroupSize;
        for (var y = 0; y < groupsY * sizeY; y++)
        {
            for (var x = 0; x < groupsX * sizeX; x++)
            {
                Run(x, y);
            }
        }
    }

    private void Run(int x, int y)
    {
        var at = y * vertCount + x;
        if (x >= vertCount || at >= info.Length)
        {
            return;
        }

        var sample = info[at];
        Write("OutPosition", x, y, sample.position);
        Write("OutNormal", x, y, sample.normal);
        Write("OutTangent", x, y, sample.tangent);
    }

    private void Write(string name, int x, int y, Vector3 value)
    {
        if (textures.TryGetValue(name, out var texture) && x < texture.Width && y < texture.Height)
        {
            texture[x, y] = new Vector4(value, 1);
        }
    }
}
