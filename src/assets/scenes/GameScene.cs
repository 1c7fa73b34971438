/*
 * Assembles the whole scene as a template: camera, sound, views, floor, and last GameMain, which
 * receives what was built before it. The other parts of the class supply the screens and the grid
 * through partial methods. Screens passed to AddView become entities, while the joystick and the
 * save notice are plain children of the root.
 */
namespace Quillo.Assets;

/// <summary>The one scene of the game, which is built anew for every floor.</summary>
public static partial class GameScene
{
    private static readonly Template<SoundSource> EffectSource = new("Effect", root => root.Add(new SoundSource()));

    /// <summary>
    /// The list is captured, not read here: the map screen and GameMain get the same instance
    /// whenever the template is built.
    /// </summary>
    public static Template With(List<FloorGroup> floorGroups) => new(nameof(GameScene), root =>
    {
        root.AddCamera();

        // Announcing the floor spawns the player, which at once makes sounds and updates views: so the floor is last.
        var sound = root.AddChild("Sound");
        var views = root.AddChild("Views");
        // Created early so that it can be passed on, but filled only by AddWorld, after the views
        // exist.
        var floor = root.AddChild("Floor");
        AddSoundOutputs(sound.AddChild("Outputs"));
        var joystick = SteeringScreens.Joystick();
        AddHud(views);
        root.AddChild(joystick.SceneObject);
        root.AddChild(NoticeScreens.SaveFailure().SceneObject);
        AddProgressionViews(views);
        AddShopViews(views);
        AddView(views, FloorMapScreen.Build(floorGroups), canvas => new FloorMapComponent { canvas = canvas });
        AddMissionViews(views);
        AddWorld(root, floor);

        // Comes after all the rest because it takes the finished parents and the joystick. The
        // order of the parents matters: sound, then views, then the floor.
        root.AddChild(nameof(GameMain)).Add(new GameMain
        {
            existEntitiesParents = [sound, views, floor],
            floorGroups = floorGroups,
            canvases = joystick,
            fadeLayer = LoadingScreens.Fade.Instantiate(root),
            analyticsInitializer = root.AddChild("Analytics").Add(new GameAnalyticsInitializer()),
        });
    });

    /// <summary>
    /// Music and ambience are live sources in the scene, with the music silent at first. Effects
    /// get a template instead, from which sources can be made as needed.
    /// </summary>
    private static void AddSoundOutputs(SceneObject outputs) => outputs.Add(new EntityComponent(new SoundComponent
    {
        bgm = outputs.AddChild("Music").Add(new SoundSource { Volume = 0 }),
        ambient = outputs.AddChild("Ambience").Add(new SoundSource()),
        se = EffectSource,
        audioMixer = new SoundMixer(),
    }));

    /// <summary>
    /// A partial method of this form may lack a body, and its call then vanishes without an error.
    /// If an implementation is renamed or its parameters change, this declaration must change with
    /// it.
    /// </summary>
    static partial void AddProgressionViews(SceneObject views);

    static partial void AddShopViews(SceneObject views);

    static partial void AddMissionViews(SceneObject views);

    static partial void AddWorld(SceneObject root, SceneObject floor);
}
