namespace Quillo.Assets;

// The views of missions, presents and the markers of far places.
public static partial class GameScene
{
    static partial void AddMissionViews(SceneObject views)
    {
        AddView(views, MissionScreen.Build(), canvas => new MissionUIComponent { canvas = canvas });
        AddView(views, PresentScreen.Build(), canvas => new OperatorPresentUIComponent { canvas = canvas });
        AddView(views, MarkerScreens.Canvas(), MarkerScreens.View);
    }
}
