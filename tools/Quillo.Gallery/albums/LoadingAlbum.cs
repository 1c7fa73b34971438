namespace Quillo.Gallery;

/// <summary>The title picture, while the first floor is built.</summary>
public sealed class LoadingAlbum : IAlbum
{
    public IEnumerable<Shot> Shots => [new("loading", HalfBuilt)];

    private static Play HalfBuilt()
    {
        var game = Play.Installed();
        game.Launch();
        game.WaitUntil(() => game.Main.MasterSystem is not null);
        return game;
    }
}
