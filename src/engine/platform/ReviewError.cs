namespace Quillo.Engine;

/// <summary>How a step of <see cref="IReviewService"/> ended.</summary>
public enum ReviewError
{
    None = 0,
    RequestFailed,
    LaunchFailed,
}
