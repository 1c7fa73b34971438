namespace Quillo.Analytics;

/// <summary>The poster that the game has: it sends nothing and says so.</summary>
public sealed class OfflineWebFormPoster : IWebFormPoster
{
    public Task<WebGetResult> Post(string url, string fieldName, string text) =>
        Task.FromResult(WebGetResult.Failure("there is no web form transport"));
}
