/*
 * Makes a request awaitable through the GetAwaiter that the compiler looks for: a finished request
 * yields its asset directly, and an unfinished one first waits for its Completed event.
 */
using System.Runtime.CompilerServices;

/// <summary>Lets an asset request be awaited.</summary>
public static class ResourceRequestExtenion
{
    public static TaskAwaiter<T?> GetAwaiter<T>(this AssetRequest<T> request) where T : class =>
        AssetOf(request).GetAwaiter();

    private static async Task<T?> AssetOf<T>(AssetRequest<T> request) where T : class
    {
        if (!request.IsDone)
        {
            var completion = new TaskCompletionSource();
            request.Completed += () => completion.TrySetResult();
            await completion.Task;
        }

        return request.Asset;
    }
}
