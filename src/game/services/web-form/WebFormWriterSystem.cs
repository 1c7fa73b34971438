using System.Globalization;

namespace Quillo.Analytics;

/// <summary>
/// Turns two hub notifications into web-form posts through the first writer announced. The game scene does not run
/// it, and its writer has no transport of its own.
/// </summary>
public sealed class WebFormWriterSystem : AGameSystem
{
    public WebFormWriterComponent? component;

    public override void SetupEvents()
    {
        gameEvent.onSendEventWebForm += SendEvent;
        gameEvent.onSendEventWebFormDict += SendEventDict;
        gameEvent.onSpawnedEntity += FindComponent;
    }

    public override void SystemSetupBeforeStart() =>
        gameEvent.onSendEventWebForm?.Invoke(
            "GameStarted", Platform.Current.WallClock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture));

    private void FindComponent(Entity entity) => component ??= entity.GetComponent<WebFormWriterComponent>();

    private void SendEventDict(string eventName, Dictionary<string, string> parameters) =>
        SendEvent(eventName, string.Concat(parameters.Select(pair => $"{pair.Key} = {pair.Value}; ")));

    private void SendEvent(string eventName, string value) =>
        component?.webFormWriter.Write(component.settings, eventName, value);
}
