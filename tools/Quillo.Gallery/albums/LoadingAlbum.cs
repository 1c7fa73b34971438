namespace Quillo.Gallery;

/// <summary>The title picture, during start-up and while a floor is built.</summary>
public sealed class LoadingAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("loading-start-up", () => LaunchedUntil(() => Stage.Find<Core.LoadingCanvas>() is not null
            && Stage.Scenes.All(scene => scene.Name != "BlackOutScene"))),
        new("loading-floor", () => LaunchedUntil(() => Stage.Find<Core.LoadingCanvas>() is null
            && Stage.Find<GameMain>()?.MasterSystem is not null)),
    ];

    private static Play LaunchedUntil(Func<bool> isTheMoment)
    {
        var game = Play.Installed();
        game.Launch();
        game.WaitUntil(isTheMoment);
        return game;
    }
}
