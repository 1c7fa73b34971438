using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillo.Desktop;

/// <summary>Gathers what a view can see, and sorts it into as few draw calls as the picture allows.</summary>
internal sealed class DrawList : IDrawList
{
    private readonly List<Entry> entries = [];
    private readonly List<long> keys = [];
    private readonly List<Instance> instances = [];
    private readonly List<Batch> solids = [];
    private readonly List<Batch> seeThrough = [];
    private readonly List<Batch> shadowsOnly = [];
    private View view;
    private View shadowView;
    private Vector3 shadowPerHeight;

    /// <summary>The layers of a picture, in the order in which they are drawn.</summary>
    private enum Layer
    {
        // Standing things come first, so that the floor behind them is never shaded.
        Standing,
        Floor,
        SeeThrough,

        // Things outside the view that throw their shadows into it.
        ShadowOnly,
    }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Batch> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>From the farthest to the nearest.</summary>
    public ReadOnlySpan<Batch> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>What casts a shadow into the view from outside it, which only the shadow map needs.</summary>
    public ReadOnlySpan<Batch> ShadowsOnly => CollectionsMarshal.AsSpan(shadowsOnly);

    /// <param name="shadowToClip">Where the shadow map lies, so that nothing is drawn into it outside it.</param>
    public void Gather(Camera camera, Atmosphere atmosphere, in Matrix4x4 shadowToClip)
    {
        view = new View(camera);
        shadowView = new View(shadowToClip);
        shadowPerHeight = ShadowMap.Slant(atmosphere).AtHeight(-1f);
        entries.Clear();
        keys.Clear();
        Visual.DrawAll(this, camera);
        SortIntoBatches();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint, Color emission)
    {
        if (tint.A <= 0f || (mesh.Envelope is { } envelope && !Shows(envelope.Transform(toWorld), material)))
        {
            return;
        }

        var bounds = mesh.Geometry.Bounds.Transform(toWorld);
        if (!Shows(bounds, material))
        {
            return;
        }

        var layer = material.Blending != Blending.Solid || tint.A < 1f ? Layer.SeeThrough
            : material.CastsShadow ? Layer.Standing
            : Layer.Floor;
        if (!view.Sees(bounds.Centre, bounds.Extent))
        {
            // Only a solid thing's shadow can show without the thing itself, and only where the map reaches.
            if (layer != Layer.Standing || !shadowView.Sees(bounds.Centre, bounds.Extent))
            {
                return;
            }
            layer = Layer.ShadowOnly;
        }
        var order = layer == Layer.SeeThrough
            ? ~BitConverter.SingleToInt32Bits(Vector3.Distance(bounds.Centre, view.Eye))
            : RuntimeHelpers.GetHashCode(mesh) ^ RuntimeHelpers.GetHashCode(material);
        keys.Add((long)layer << 56 | (long)(uint)order << 24 | (uint)entries.Count);
        entries.Add(new Entry(mesh, material, layer, Instance.From(toWorld, tint, emission)));
    }

    private bool Shows(in Bounds bounds, Material material)
    {
        // A thing just outside the view can still throw its shadow into it.
        var shadow = shadowPerHeight * (material.CastsShadow ? MathF.Max(0f, bounds.Max.Y) / 2f : 0f);
        return bounds.Extent != Vector3.Zero && view.Sees(bounds.Centre + shadow, bounds.Extent + Vector3.Abs(shadow));
    }

    private void SortIntoBatches()
    {
        const int EntryBits = (1 << 24) - 1;

        instances.Clear();
        solids.Clear();
        seeThrough.Clear();
        shadowsOnly.Clear();
        keys.Sort();
        foreach (var key in keys)
        {
            ref var entry = ref CollectionsMarshal.AsSpan(entries)[(int)(key & EntryBits)];
            var batches = entry.Layer switch
            {
                Layer.SeeThrough => seeThrough,
                Layer.ShadowOnly => shadowsOnly,
                _ => solids,
            };
            if (batches is [.., var last] && last.Mesh == entry.Mesh && last.Material == entry.Material)
            {
                batches[^1] = last with { Count = last.Count + 1 };
            }
            else
            {
                batches.Add(new Batch(entry.Mesh, entry.Material, instances.Count, Count: 1));
            }
            instances.Add(entry.Instance);
        }
    }

    private readonly record struct Entry(Mesh Mesh, Material Material, Layer Layer, Instance Instance);
}
