namespace Quillo.Debugger;

/// <summary>
/// What a command reaches through the current presenter. Each answer is null until a game scene is built, and after
/// it is gone, so that a command then does nothing.
/// </summary>
public static class DebugTarget
{
    public static ResourcesData? Resources => Singleton.instance.resourceData;

    public static GameMain? Game(AScenePresenter? presenter) =>
        presenter is GameMain { IsDestroyed: false, MasterSystem: not null } game ? game : null;

    public static MasterSystem? Master(AScenePresenter? presenter) => Game(presenter)?.MasterSystem;

    public static GameEvent? Hub(AScenePresenter? presenter) => Master(presenter)?.gameEvent;

    public static Entity? Player(AScenePresenter? presenter) => Master(presenter)?.entityManager.GetFirst<PlayerGroup>();
}
