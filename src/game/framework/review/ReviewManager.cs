namespace Quillo;

/// <summary>Asks the store to show its rating sheet; the store does not tell whether it did.</summary>
public sealed class ReviewManager : SingletonComponent<ReviewManager>
{
    public static ReviewManager instance => Instance;

    /// <summary>True from a request until the store has finished or failed.</summary>
    public bool reviewDisplaying { get; private set; }

    public void RequestReview()
    {
        Review().Forget();
        Log.Info("RequestReview.");
    }

    private async Task Review()
    {
        reviewDisplaying = true;
        var store = Platform.Current.Reviews;
        var (error, ticket) = await store.RequestAsync();
        if (error == ReviewError.None)
        {
            error = await store.LaunchAsync(ticket);
        }

        reviewDisplaying = false;
        if (error != ReviewError.None)
        {
            Log.Error(error);
        }
    }
}
