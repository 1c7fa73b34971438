using System.Runtime.ExceptionServices;

namespace Quillo.Harness;

/// <summary>Runs a call that might never return, so that a test fails on it instead of stalling the whole run.</summary>
public static class TimeLimit
{
    private const double DefaultSeconds = 5;

    /// <summary>The call's result, or its exception; a call still running after the limit fails the test.</summary>
    public static T Run<T>(Func<T> call, double seconds = DefaultSeconds)
    {
        T result = default!;
        ExceptionDispatchInfo? thrown = null;

        // A call that never returns keeps its thread busy until the run ends, but no longer holds the test up.
        var worker = new Thread(() =>
        {
            try
            {
                result = call();
            }
            catch (Exception exception)
            {
                thrown = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { IsBackground = true };
        worker.Start();
        if (!worker.Join(TimeSpan.FromSeconds(seconds)))
        {
            throw new PlayFailedException($"The call did not return within {seconds} s.");
        }

        thrown?.Throw();
        return result;
    }

    public static void Run(Action call, double seconds = DefaultSeconds) =>
        Run(() =>
        {
            call();
            return true;
        }, seconds);
}
