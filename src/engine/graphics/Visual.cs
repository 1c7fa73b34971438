namespace Quillo.Engine;

/// <summary>A behaviour that puts meshes into the picture while it is enabled.</summary>
public abstract class Visual : Behaviour
{
    private static readonly PerRun<LiveSet<Visual>> Shown = new(() => new());

    /// <summary>Gives every enabled visual's meshes to <paramref name="list"/>.</summary>
    public static void DrawAll(IDrawList list, Camera camera)
    {
        foreach (var visual in Shown.Value)
        {
            visual.Draw(list, camera);
        }
    }

    protected abstract void Draw(IDrawList list, Camera camera);

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
