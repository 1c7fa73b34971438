/*
 * Checks when the game announces a new day: on return, at midnight during play, after a sleep, or
 * by a debug key. Each check passes an action to TurnsTheDay, which reports whether onChangeDay
 * was raised while the action ran.
 */
namespace Quillo.Tests;

public sealed class DayChangeTests
{
    [Fact]
    public void ANewDayComesOnceHoweverOftenTheFloorChanges()
    {
        using var game = Play.NewGame("P.").WithoutAdBreaks();
        game.Wait(seconds: 6);

        Assert.False(TurnsTheDay(game, game.ReloadFloor));
        Assert.False(TurnsTheDay(game, game.Restart));
        Assert.True(TurnsTheDay(game, () => game.ComeBackAt(game.WallClock.Now.AddDays(1))));
        Assert.False(TurnsTheDay(game, game.ReloadFloor));
    }

    [Fact]
    public void MidnightComesDuringPlayAndAfterASleep()
    {
        using var game = Play.NewGame("P.").WithoutAdBreaks();
        // The clock stands 12 s before midnight, so 11.5 s of play stay within the day and one
        // more second crosses over.
        game.WallClock.Now = game.WallClock.Now.Date.AddDays(1).AddSeconds(-12);

        Assert.False(TurnsTheDay(game, () => game.Wait(seconds: 11.5f)));
        Assert.True(TurnsTheDay(game, () => game.Wait(seconds: 1)));
        Assert.False(TurnsTheDay(game, game.ReloadFloor));

        game.WallClock.Advance(TimeSpan.FromHours(30));
        Assert.True(TurnsTheDay(game, () => game.Wait(seconds: 6)));

        // Setting the clock back by three days also changes the date, but must not count as a new
        // day.
        game.WallClock.Advance(TimeSpan.FromDays(-3));
        Assert.False(TurnsTheDay(game, () => game.Wait(seconds: 6)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSpaceKeyTurnsTheDayOnlyInDebugMode(bool isDebugMode)
    {
        using var game = Play.NewGame("P.");
        DebugMode.IsUnlocked = isDebugMode;

        Assert.Equal(isDebugMode, TurnsTheDay(game, () => game.PressKey(Keys.Space)));
    }

    private static bool TurnsTheDay(Play game, Action happening)
    {
        var hasTurned = false;
        HashSet<GameEvent> heard = [];
        // Listens once up front for the hub already there, then after every step, because the
        // action may load a scene with a new hub. The set keeps a hub from being subscribed to
        // twice.
        Listen();
        game.Stepped += Listen;
        happening();
        game.Stepped -= Listen;
        return hasTurned;

        // Each scene has its own hub, which exists a few frames before the systems are set up.
        void Listen()
        {
            if (Stage.Find<GameMain>()?.MasterSystem?.gameEvent is { } hub && heard.Add(hub))
            {
                hub.onChangeDay += () => hasTurned = true;
            }
        }
    }
}
