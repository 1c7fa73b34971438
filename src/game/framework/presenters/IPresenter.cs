namespace Quillo.Core;

/// <summary>Something that builds and runs a scene.</summary>
public interface IPresenter
{
    Task SetupAsync();
}

/// <summary>A presenter with a model.</summary>
public interface IPresenter<out TModel> : IPresenter
{
    TModel model { get; }
}
