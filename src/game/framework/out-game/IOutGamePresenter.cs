namespace Quillo.OutGame;

/// <summary>A plug-in of <see cref="OutGameUtility"/>, which makes one of each at start-up.</summary>
public interface IOutGamePresenter
{
    void Initialize(CoreSettingsInstance settings);
}
