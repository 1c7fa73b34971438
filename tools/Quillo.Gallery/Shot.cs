namespace Quillo.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">The name of its file.</param>
/// <param name="SetUp">Starts a run and plays it up to the moment to show.</param>
public sealed record Shot(string Name, Func<Headless> SetUp)
{
    /// <summary>Things on bare sand, seen as in the game or <paramref name="zoom"/> times nearer.</summary>
    /// <param name="fill">Adds the things to the root it is given.</param>
    /// <param name="seconds">How long they play before the picture is taken.</param>
    public static Shot OnSand(string name, Action<SceneObject> fill, float zoom = 1f, float seconds = 0.1f) =>
        new(name, () =>
        {
            var run = new Headless();
            var root = Stage.Create("Studio");
            var sand = new Model().Flat(Outline.Circle(60f), Palette.Sand).ToMesh();
            root.AddModel("Sand", sand, material: Material.Floor);
            root.AddCamera(Vector3.Up, zoom);
            fill(root);
            run.Wait(seconds);
            return run;
        });
}
