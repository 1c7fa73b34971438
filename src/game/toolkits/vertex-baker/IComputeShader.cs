namespace Quillo;

/// <summary>A program of kernels run in groups of threads over a grid, with named inputs and outputs.</summary>
public interface IComputeShader
{
    /// <summary>The kernel's index, or -1 when there is no kernel of that name.</summary>
    int FindKernel(string name);

    (uint X, uint Y, uint Z) GetKernelThreadGroupSizes(int kernel);

    void SetInt(string name, int value);

    void SetBuffer(int kernel, string name, VertexClipBaker.VertexSample[] buffer);

    void SetTexture(int kernel, string name, RenderTexture texture);

    void Dispatch(int kernel, int groupsX, int groupsY, int groupsZ);
}
