namespace Quillo;

/// <summary>The outcome of a GET: the body when it succeeded, else a line saying what went wrong.</summary>
public sealed record WebGetResult(bool IsSuccess, string Text, string Error)
{
    public static WebGetResult Success(string text) => new(true, text, "");

    public static WebGetResult Failure(string error) => new(false, "", error);
}
