namespace Quillo.Debugger;

/// <summary>A live value of the status panel, offered under one scene presenter type.</summary>
public abstract class AGameStatusViewer
{
    /// <summary>The row's title.</summary>
    public abstract string viewName { get; }

    /// <summary>The presenter type under which the row is shown.</summary>
    public abstract Type presenterType { get; }

    /// <summary>Writes every value that arrives into the label, for as long as the presenter lives.</summary>
    public abstract IDisposable SetSubscribe(Label viewText, AScenePresenter scenePresenter);
}

/// <summary>A viewer of values of <typeparamref name="T2"/> under presenters of <typeparamref name="T1"/>.</summary>
public abstract class AGameStatusViewer<T1, T2> : AGameStatusViewer
    where T1 : AScenePresenter
{
    public sealed override Type presenterType => typeof(T1);

    public abstract IObservable<T2> GetObservable(Label viewText, T1 scenePresenter);

    public sealed override IDisposable SetSubscribe(Label viewText, AScenePresenter scenePresenter) =>
        GetObservable(viewText, (T1)scenePresenter).Subscribe(new Writer(viewText, scenePresenter));

    private sealed class Writer(Label viewText, AScenePresenter scenePresenter) : IObserver<T2>
    {
        public void OnNext(T2 value)
        {
            if (!scenePresenter.IsDestroyed)
            {
                viewText.Text = value?.ToString() ?? "";
            }
        }

        public void OnCompleted()
        {
        }

        public void OnError(Exception error) => Log.Exception(error);
    }
}
