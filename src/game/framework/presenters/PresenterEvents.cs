namespace Quillo.Core;

/// <summary>Tells the utilities when scene presenters come and go.</summary>
public sealed class PresenterEvents
{
    /// <summary>A scene presenter's set-up has completed.</summary>
    public Action<AScenePresenter>? onInitializedPresenter;

    /// <summary>The previous presenter is gone, and the next is not yet set up.</summary>
    public Action? onDisposedPresenter;
}
