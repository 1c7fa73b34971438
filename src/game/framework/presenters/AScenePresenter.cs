namespace Quillo.Core;

/// <summary>The one behaviour of a scene that builds and runs it, with its dependencies injected.</summary>
public abstract class AScenePresenter : Behaviour, IPresenter
{
    /// <summary>Raised to ask for another scene.</summary>
    public Action<BuildScene>? onChangeScene;

    /// <summary>Injected before <see cref="SetupAsync"/>.</summary>
    protected SaveData saveData = null!;

    public SaveData SaveData => saveData;

    public abstract Task SetupAsync();

    /// <summary>Called once the loading overlay has faded out.</summary>
    public virtual void OnLoaded() { }

    internal virtual void CreateModel() { }

    internal virtual AScenePresenterUpdater? CreateUpdater() => null;
}

/// <summary>A scene presenter that gets a new model before its set-up.</summary>
public abstract class AScenePresenter<TModel> : AScenePresenter, IPresenter<TModel>
    where TModel : IPresenterModel, new()
{
    protected TModel _model = default!;

    public TModel model => _model;

    internal sealed override void CreateModel() => _model = new TModel();
}

/// <summary>A scene presenter that gets a new model and a new updater before its set-up.</summary>
public abstract class AScenePresenter<TModel, TUpdater> : AScenePresenter<TModel>
    where TModel : IPresenterModel, new()
    where TUpdater : AScenePresenterUpdater, new()
{
    internal sealed override AScenePresenterUpdater CreateUpdater()
    {
        var updater = new TUpdater();
        SetupUpdater(updater);
        return updater;
    }

    protected abstract void SetupUpdater(TUpdater updater);
}
