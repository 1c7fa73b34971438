namespace Quillo;

/// <summary>Fetches the text at a web address. Tests and offline runs hand in their own.</summary>
public interface IWebGet
{
    /// <summary>Completes with the body or the error; it never faults.</summary>
    Task<WebGetResult> Get(string url);
}
