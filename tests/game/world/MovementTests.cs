/*
 * Measures the movement of the player and the camera in played time: WaitUntil gives back the
 * seconds that passed until its condition held, and the tests compare these with the expected
 * durations. The camera rests at the player's position plus CameraRig.Offset; a focus or a shake
 * takes it away from there for a while and must return it exactly.
 */
namespace Quillo.Tests;

public sealed class MovementTests
{
    private static Vector3 CameraPosition => Camera.Main?.SceneObject.Position ?? default;

    [Fact]
    public void ThePlayerGetsUpToSpeedInAThirdOfASecondAndStopsDead()
    {
        using var game = Play.NewGame(floor: "P");
        var (figure, body) = (game.Player.transform, game.Player.Require<MoveComponent>().rigidbody);
        game.Steer(1, 0);
        Assert.InRange(game.WaitUntil(() => body.Velocity.X >= Player.Speed), 0.3f, 0.36f);
        // Two more frames show that the speed settles at the limit and does not run past it.
        game.Step(2);
        Assert.Equal(Player.Speed, body.Velocity.X, tolerance: 0.001f);
        Assert.Equal(90, figure.Angles.Y, tolerance: 0.01f);
        Assert.Equal(figure.Position + CameraRig.Offset, CameraPosition);

        game.Release();
        // Release has already played a frame, so from here he must not glide on at all.
        var stop = figure.Position;
        game.Wait(seconds: 1);
        Assert.Equal(stop, figure.Position);
    }

    [Fact]
    public void FootstepsAlternate()
    {
        using var game = Play.NewGame(floor: "P");
        List<SoundClip?> heard = [];
        game.Hub.onPlaySE += (clip, _, _, _, _, _) =>
        {
            heard.Add(clip);
            return null;
        };
        game.Steer(0, 1);
        game.WaitUntil(() => heard.Count == 3);
        Assert.Equal([Sounds.FootstepFirst, Sounds.FootstepSecond, Sounds.FootstepFirst], heard);
    }

    /// <summary>
    /// Ten times the distance takes only about 2.4 times as long: 0.35 s for 5 units, 0.85 s for
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(5, 0.35f)]
    [InlineData(22.5f, 0.6f)]
    [InlineData(50, 0.85f)]
    public void AFocusTakesControlAwayFliesThereLooksAndFliesBack(float distance, float flight)
    {
        using var game = Play.NewGame(floor: "P");
        var target = Stage.Create("Target");
        target.Position = game.Player.transform.Position + Vector3.Right * distance;
        var isOver = false;
        game.Hub.onFocusCamera?.Invoke(
            game.Player.Require<CameraFollowerComponent>(), target, TweenSystem.WaitTime(1), () => isOver = true);

        // The pointer stays down through the whole focus; the last check finds the camera over the
        // starting cell, so he has not walked.
        game.Steer(0, 1);
        Assert.False(game.Stat.playable);
        Assert.Equal(
            flight, game.WaitUntil(() => CameraPosition == target.Position + CameraRig.Offset), tolerance: 0.06f);
        Assert.Equal(1 + flight, game.WaitUntil(() => isOver), tolerance: 0.06f);
        Assert.True(game.Stat.playable);
        Assert.Equal(Play.PositionOf((0, 0)) + CameraRig.Offset, CameraPosition);
    }

    [Fact]
    public void AFocusLooksUntilTheRoutinesThatItsLookWaitsForAreOver()
    {
        using var game = Play.NewGame(floor: "P");
        var target = Stage.Create("Target");
        target.Position = game.Player.transform.Position + Vector3.Right * 5;
        var isOver = false;
        game.Hub.onFocusCamera?.Invoke(
            game.Player.Require<CameraFollowerComponent>(), target, WaitFor(TweenSystem.WaitTime(1)), () => isOver = true);

        Assert.Equal(0.35f + 1 + 0.35f, game.WaitUntil(() => isOver), tolerance: 0.06f);

        static IEnumerator WaitFor(IEnumerator routine) => WaitingRoutine.Of(Steps(routine));

        // Hands the wait on as a nested routine; a focus that stepped only the outer one would be
        // over after about 0.7 s instead of 1.7 s.
        static IEnumerator Steps(IEnumerator routine)
        {
            yield return routine;
        }
    }

    [Fact]
    public void AShakeJoltsTheCameraAndThenGivesItBack()
    {
        using var game = Play.NewGame(floor: "P");
        var rest = CameraPosition;
        game.Hub.onStartShakeCamera?.Invoke(1);
        // The camera is read in the middle of the shake and again at 1.1 s, after its end.
        game.Wait(seconds: 0.5f);
        Assert.InRange(Vector3.Distance(rest, CameraPosition), 1, 4);
        game.Wait(seconds: 0.6f);
        Assert.Equal(rest, CameraPosition);
    }
}
