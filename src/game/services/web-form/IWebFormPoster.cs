namespace Quillo.Analytics;

/// <summary>Posts a form of one text field to a web address.</summary>
public interface IWebFormPoster
{
    /// <summary>Completes with the outcome; it never faults.</summary>
    Task<WebGetResult> Post(string url, string fieldName, string text);
}
