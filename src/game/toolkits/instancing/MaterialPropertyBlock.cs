using System.Runtime.CompilerServices;

namespace Quillo;

/// <summary>Shader values that one renderer uses in place of its material's, by property id.</summary>
public sealed class MaterialPropertyBlock
{
    private static readonly PerRun<ConditionalWeakTable<MeshView, MaterialPropertyBlock>> blocks = new(() => new());

    private readonly Dictionary<int, float> floats = [];

    /// <summary>The id of a shader property's name, the same in every run.</summary>
    public static int PropertyToID(string name) => Fennick.SceneHelpers.HashedAnimator.StringToHash(name);

    /// <summary>Copies the renderer's block into this one; a renderer without one gives an empty block.</summary>
    public static void Read(MeshView renderer, MaterialPropertyBlock into)
    {
        into.floats.Clear();
        if (blocks.Value.TryGetValue(renderer, out var own))
        {
            foreach (var (id, value) in own.floats)
            {
                into.floats[id] = value;
            }
        }
    }

    /// <summary>Gives the renderer a copy of this block.</summary>
    public static void Write(MeshView renderer, MaterialPropertyBlock from)
    {
        var own = blocks.Value.GetOrCreateValue(renderer);
        own.floats.Clear();
        foreach (var (id, value) in from.floats)
        {
            own.floats[id] = value;
        }
    }

    public void SetFloat(int id, float value) => floats[id] = value;

    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public bool HasFloat(int id) => floats.ContainsKey(id);
}
