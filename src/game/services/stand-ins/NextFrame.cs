namespace Quillo;

/// <summary>How the stand-ins answer: as a real service would, never inside the request.</summary>
internal static class NextFrame
{
    public static void Run(Action notice) => RunAsync(notice).Forget();

    private static async Task RunAsync(Action notice)
    {
        await Frames.Next();
        notice();
    }
}
