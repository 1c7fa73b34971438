/*
 * Runs a post as a routine that checks the task once per step instead of blocking. As an iterator,
 * it posts nothing until it is first advanced.
 */
namespace Quillo.Analytics;

/// <summary>Posts one text to a web form, and optionally logs how that went.</summary>
public static class WebFormWriter
{
    public const string FieldName = "text";

    public static IEnumerator Write(IWebFormPoster poster, string url, string text, bool useDebug)
    {
        var request = poster.Post(url, FieldName, text);
        while (!request.IsCompleted)
        {
            yield return null;
        }

        if (!useDebug)
        {
            yield break;
        }

        // The task has completed, so this doesn't wait; a faulted one would throw here, which is
        // why posters must not fault.
        var result = request.Result;
        if (result.IsSuccess)
        {
            Log.Info($"Successfully written to:\nURL: {url}\n\nText: {text}");
        }
        else
        {
            Log.Warning($"Error: {result.Error}{url}");
        }
    }
}
