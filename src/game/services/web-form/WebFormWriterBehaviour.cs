namespace Quillo.Analytics;

/// <summary>Runs the web-form posts of the scene, through a poster that sends nothing unless another is handed in.</summary>
public sealed class WebFormWriterBehaviour : Behaviour
{
    public WebFormWriterSettings settings = new();

    public IWebFormPoster poster = new OfflineWebFormPoster();

    public void Write(WebFormWriterSettings settings, string eventName, string value) =>
        StartRoutine(settings.Write(poster, eventName, value, useDebug: false));

    public void Write(string eventName, string value) => Write(settings, eventName, value);
}
