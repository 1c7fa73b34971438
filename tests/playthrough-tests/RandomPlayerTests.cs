/*
 * Checks that RandomPlayer repeats itself for a given seed, keeps to its time limit and reports
 * broken games. The fault tests each spoil a fresh game in one way, through its save, its data
 * folder or its control flag, and expect a PlayFailedException whose message names the trouble.
 */
namespace Quillo.Playthrough.Tests;

public sealed class RandomPlayerTests
{
    private const string Floor = """
        .L..D......
        ...........
        ..o.o.1.1..
        ....P......
        ..o.o.2.2..
        """;

    [Fact]
    public void ASeedPlaysTheSameGameEveryTime()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));

        // This local function hides the harness class of the same name within the test, hence the
        // qualified Harness.Play. Each call builds its own game, so the two runs share no state.
        static string Play(int seed)
        {
            using var game = Harness.Play.NewGame(Floor);
            var player = new RandomPlayer(game, seed);
            player.Play(minutes: 1);
            return string.Join('\n', player.LastMoves);
        }
    }

    [Fact]
    public void PlayStopsAtTheLimitAndCutsTheWaitUnderWayThere()
    {
        // Over a few seeds some play ends in a wait; a walk or a turn of the bot under way is played out.
        var played = Enumerable.Range(1, 6).Select(seed =>
        {
            using var game = Harness.Play.NewGame(Floor);
            var player = new RandomPlayer(game, seed);
            player.Play(minutes: 0.5f);
            // Half a minute is 30 seconds; rounding keeps a tiny float shortfall from failing the
            // lower bound. The seed travels along so that a failure shows which run it was.
            return (Seed: seed, Seconds: MathF.Round(player.Minutes * 60));
        }).ToList();

        Assert.All(played, run => Assert.InRange(run.Seconds, 30, 40));
    }

    [Fact]
    public void ACountBelowZeroAnywhereInTheSaveIsReported()
    {
        using var game = Harness.Play.NewGame(Floor);
        // The negative count goes straight into the save data, bypassing the game's own ways of
        // earning and spending.
        game.InGame.currencies.sumRecord.Add(new CurrencySaveData(Currencies.Token.id) { count = -3 });

        var fault = Assert.Throws<PlayFailedException>(() => new RandomPlayer(game, seed: 1).Play(minutes: 1));

        Assert.Contains("currencies.sumRecord", fault.Message);
    }

    [Fact]
    public void ARestartThatLosesTheSaveIsReported()
    {
        using var game = Harness.Play.NewGame(Floor);
        game.Earn(Currencies.Token, 500);
        var elsewhere = Directory.CreateTempSubdirectory("quillo-").FullName;
        // Takes effect when the platform is next set up, so a restart during play opens an empty
        // folder and the 500 tokens are missing.
        game.AdjustPlatform = platform => platform with { DataFolder = elsewhere };

        try
        {
            // The long limit gives the random moves time to include a restart; the exception ends
            // play as soon as the loss is noticed.
            var fault = Assert.Throws<PlayFailedException>(() => new RandomPlayer(game, seed: 1).Play(minutes: 30));

            Assert.Contains("came back with", fault.Message);
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void AGameThatNeverHandsControlBackIsReported()
    {
        using var game = Harness.Play.NewGame(Floor);
        // Takes control away again at every Stepped event, so nothing the game does can give it
        // back for good.
        game.Stepped += () => game.Stat.playable = false;

        var fault = Assert.Throws<PlayFailedException>(() => new RandomPlayer(game, seed: 1).Play(minutes: 1));

        Assert.Contains("Control did not come back", fault.Message);
    }
}
