namespace Quillo.Assets;

/// <summary>The game as the window and the harness run it: its scenes, assets and start-up hook.</summary>
public static partial class GameApplication
{
    public const string Title = "Quillo Mine";

    /// <param name="floorGroups">Floors to play in place of the campaign.</param>
    public static Application Create(List<FloorGroup>? floorGroups = null)
    {
        if (floorGroups is null)
        {
            AddCampaign(floorGroups = []);
        }

        var gameScene = GameScene.With(floorGroups);
        return new Application
        {
            Identifier = "quillo.mine",
            ProductName = Title,
            Version = typeof(GameApplication).Assembly.GetName().Version?.ToString(3) ?? "0.0.0",
            Scenes = [gameScene],
            StartScene = gameScene,
            Assets = new Dictionary<string, Func<object>>
            {
                [CoreSettings.Key] = () => StartUpSettings.Create(floorGroups),
                [Singleton.ResourceDataPath] = Tuning.Create,
                [StandInSettings.Key] = StandIns.Create,
            },
            OnStartUp = GameEntry.Initialize,
        };
    }

    static partial void AddCampaign(List<FloorGroup> groups);
}
