namespace Quillo;

/// <summary>A scene presenter with a second set-up step for debug tools.</summary>
public interface IDebuggableScenePresenter
{
    Task DebuggableSetupAsync(PresenterEvents presenterEvents);
}
