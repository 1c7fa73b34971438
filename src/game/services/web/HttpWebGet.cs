namespace Quillo;

/// <summary>A plain GET over HTTP, with a time-out; anything but a success status is a failure.</summary>
public sealed class HttpWebGet : IWebGet
{
    /// <summary>Seconds that a download may take before it counts as failed.</summary>
    public const float TimeoutSeconds = 10;

    public async Task<WebGetResult> Get(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return WebGetResult.Failure($"not a web address: {url}");
        }

        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(TimeoutSeconds) };
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? WebGetResult.Success(body)
                : WebGetResult.Failure($"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return WebGetResult.Failure(error.Message);
        }
    }
}
