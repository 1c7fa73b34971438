/*
 * Checks that a play fails with a telling message when a routine yields another routine to a
 * runner that ignores it. One case goes through the tween event, the other through the camera
 * focus event, and the message must name both routines and the runner.
 */
namespace Quillo.Tests;

public sealed class RoutineGuardTests
{
    [Theory]
    [InlineData(false, "the routine RoutineGuardTests.WaitsInVain of CoinSystem yields TweenSystem.Delay to the run")]
    [InlineData(true, "the look RoutineGuardTests.WaitsInVain yields TweenSystem.Delay to the camera")]
    public void PlayFailsWhereARoutineYieldsARoutineToWhatIgnoresIt(bool isLook, string fault)
    {
        using var game = Play.NewGame(floor: "P.");
        if (isLook)
        {
            var target = Stage.Create("Target");
            target.Position = Play.PositionOf((1, 0));
            game.Hub.onFocusCamera?.Invoke(game.Player.Require<CameraFollowerComponent>(), target, WaitsInVain(), null);
        }
        else
        {
            game.Hub.onTweenActivate(game.GameSystem<CoinSystem>(), WaitsInVain());
        }

        Assert.StartsWith(fault, Assert.Throws<PlayFailedException>(() => game.Wait(seconds: 1)).Message);
    }

    private static IEnumerator WaitsInVain()
    {
        // The fault reports the routine that WaitTime returns as TweenSystem.Delay.
        yield return TweenSystem.WaitTime(1);
    }
}
