namespace Quillo.Engine;

/// <summary>Stands in for a store's rating sheet: each step succeeds a frame later, and nothing is shown.</summary>
public sealed class LocalReviewService : IReviewService
{
    public async Task<(ReviewError Error, object? Ticket)> RequestAsync()
    {
        await Frames.Next();
        return (ReviewError.None, this);
    }

    public async Task<ReviewError> LaunchAsync(object? ticket)
    {
        await Frames.Next();
        if (ticket != this)
        {
            return ReviewError.LaunchFailed;
        }

        Log.Info("[LocalReviewService] A store would show its rating sheet now.");
        return ReviewError.None;
    }
}
