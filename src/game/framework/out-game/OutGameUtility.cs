/*
 * SetupAsync finds the concrete presenter types by reflection, so a new one needs only a
 * parameterless constructor and no registration. Each is initialized before it joins the list, and
 * OnUpdate then steps those that are also IUpdatable.
 */
namespace Quillo.OutGame;

/// <summary>Creates and steps the presenters of what the player owns outside a game scene.</summary>
public sealed class OutGameUtility : IUtilityPresenter, IUpdatable
{
    private readonly List<IOutGamePresenter> outGamePresenters = [];
    private readonly List<IUpdatable> updatablePresenters = [];

    public bool isInitialized { get; private set; }

    public Task SetupAsync(CoreSettingsInstance settings)
    {
        foreach (var type in SubClassGetter.ConcreteTypes<IOutGamePresenter>())
        {
            var presenter = SubClassGetter.Create<IOutGamePresenter>(type);
            presenter.Initialize(settings);
            outGamePresenters.Add(presenter);
        }

        updatablePresenters.AddRange(outGamePresenters.OfType<IUpdatable>());
        isInitialized = true;
        return Task.CompletedTask;
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var presenter in updatablePresenters)
        {
            presenter.OnUpdate(deltaTime);
        }
    }

    /// <summary>
    /// Answers the first match in creation order, or null when there is none, as before SetupAsync
    /// has run.
    /// </summary>
    public T? GetPresenter<T>() where T : class => outGamePresenters.OfType<T>().FirstOrDefault();
}
