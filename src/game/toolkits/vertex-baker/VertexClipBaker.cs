namespace Quillo;

/// <summary>
/// Bakes every clip of a character's animator into textures of vertex positions, normals and tangents, for a shader
/// that plays the animation back from them: the vertex runs along the width, the sample (20 a second, raised to a power
/// of two) along the height. Baking starts with the object, one sample a frame, and keeps nothing when done.
/// </summary>
public sealed class VertexClipBaker : Behaviour
{
    /// <summary>Seconds between samples.</summary>
    public const float SampleTime = 0.05f;

    public IComputeShader? bakeKernel;

    /// <summary>The shader that plays the textures back; the baker does not read it.</summary>
    public object? playbackShader;

    /// <summary>Raised with each clip's three textures once they are written, for whoever keeps them.</summary>
    public event Action<AnimationClip, RenderTexture, RenderTexture, RenderTexture>? Baked;

    /// <summary>Samples per clip as the baker counts them: the clip's length in samples, raised to a power of two.</summary>
    public static int FramesOf(AnimationClip clip) => (int)BitOperations.RoundUpToPowerOf2((uint)(int)(clip.Length / SampleTime));

    public static int WidthOf(int vertexCount) => (int)BitOperations.RoundUpToPowerOf2((uint)vertexCount);

    protected override void OnStart() => StartRoutine(Bake());

    private IEnumerator Bake()
    {
        var animator = SceneObject.Get<Animator>();
        var skin = SceneObject.FindInChildren<ISkinnedMesh>();
        if (animator is null || skin is null || bakeKernel is null)
        {
            Log.Info($"[VertexClipBaker] {SceneObject.Name}: needs an animator, a skinned mesh and a kernel.");
            yield break;
        }

        var vertexCount = skin.VertexCount;
        var width = WidthOf(vertexCount);
        var scratch = new BakedMesh();
        foreach (var clip in animator.Clips.ToList())
        {
            var frames = FramesOf(clip);
            var textures = new[] { "posTex", "normTex", "tangentTex" }
                .Select(kind => new RenderTexture($"{SceneObject.Name}.{clip.Name}.{kind}", width, frames))
                .ToArray();
            foreach (var texture in textures)
            {
                texture.Clear();
            }

            animator.Play(clip.Name);
            animator.Speed = 0;
            yield return null;

            List<VertexSample> samples = [];
            for (var i = 0; i <= frames; i++)
            {
                animator.Play(clip.Name, frames > 0 ? (float)i / frames : 0);
                yield return null;
                skin.BakeMesh(scratch);
                for (var v = 0; v < vertexCount; v++)
                {
                    var tangent = scratch.tangents[v];
                    samples.Add(new VertexSample(scratch.vertices[v], scratch.normals[v], new Vector3(tangent.X, tangent.Y, tangent.Z)));
                }
            }

            Dispatch(bakeKernel, vertexCount, frames, [.. samples], textures);
            Baked?.Invoke(clip, textures[0], textures[1], textures[2]);
        }
    }

    private static void Dispatch(IComputeShader shader, int vertexCount, int frames, VertexSample[] info, RenderTexture[] textures)
    {
        var kernel = shader.FindKernel(VertexBakeKernel.KernelName);
        var (x, y, _) = shader.GetKernelThreadGroupSizes(kernel);
        shader.SetInt("VertCount", vertexCount);
        shader.SetBuffer(kernel, "Info", info);
        shader.SetTexture(kernel, "OutPosition", textures[0]);
        shader.SetTexture(kernel, "OutNormal", textures[1]);
        shader.SetTexture(kernel, "OutTangent", textures[2]);
        shader.Dispatch(kernel, vertexCount / (int)x + 1, frames / (int)y + 1, 1);
    }

    /// <summary>One vertex of one sample, as the kernel reads it: 36 bytes.</summary>
    public record struct VertexSample(Vector3 position, Vector3 normal, Vector3 tangent);
}
