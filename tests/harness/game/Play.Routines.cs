using System.Text.RegularExpressions;

namespace Quillo.Harness;

// The routine runner and the camera's look ignore what a routine yields, so a routine that yields a routine to them
// waits for nothing. Every frame of play is checked for one.
public sealed partial class Play
{
    private readonly List<IEnumerator> looks = [];
    private (MasterSystem Systems, TweenSystem Runner)? watched;

    /// <summary>Fails the test once a routine that the runner or a camera's look steps yields a routine.</summary>
    private void RefuseYieldedRoutines()
    {
        if (LoadedMain?.MasterSystem is not { } systems)
        {
            return;
        }

        if (watched?.Systems != systems)
        {
            watched = (systems, systems.systems.OfType<TweenSystem>().Single());
            looks.Clear();
            systems.gameEvent.onFocusCamera += (_, _, whileLooking, _) => looks.Add(whileLooking);
        }

        // By index and with no text made unless it fails: the bench measures standing still through this harness.
        var running = watched.Value.Runner.Running;
        for (var i = 0; i < running.Count; i++)
        {
            var (owner, routine) = running[i];
            if (routine.Current is IEnumerator yielded)
            {
                Fail($"the routine {NameOf(routine)} of {owner?.GetType().Name ?? "no system"}", yielded, "runner");
            }
        }

        foreach (var look in looks)
        {
            if (look.Current is IEnumerator yielded)
            {
                Fail($"the look {NameOf(look)}", yielded, "camera");
            }
        }
    }

    private static void Fail(string what, IEnumerator yielded, string stepper) =>
        throw new PlayFailedException(
            $"{what} yields {NameOf(yielded)} to the {stepper}, which ignores it: build it with WaitingRoutine.Of");

    /// <summary>The class and the method that a routine comes from, such as "MoneyExchangerSystem.Sell".</summary>
    private static string NameOf(IEnumerator routine)
    {
        var type = routine.GetType();
        var method = Regex.Match(type.Name, "^<(.+)>").Groups[1];
        return method.Success ? $"{type.DeclaringType?.Name}.{method.Value}" : type.Name;
    }
}
