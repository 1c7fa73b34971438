/*
 * Checks how Options.Read turns command-line words into settings, first with accepted command
 * lines and then with ones that must throw. It only parses, so no game is started.
 */
namespace Quillo.Playthrough.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void TheCommandsOfCiAndTheUsageReadAsMeant()
    {
        // The -7 is taken as the value of --seed despite its dash, whereas a bare -3 is refused
        // below.
        var campaign = Options.Read(["2", "--moves", "--seed", "-7"]);
        Assert.Equal((2, true, -7, null), (campaign.Floors, campaign.PrintsMoves, campaign.Seed, campaign.RandomSeeds));

        var random = Options.Read(["--random", "1-3,9", "--minutes", "2.5"]);
        // A range includes both ends, so 1-3,9 gives four seeds.
        Assert.Equal([1, 2, 3, 9], random.RandomSeeds);
        Assert.Equal((2.5f, false), (random.Minutes, random.PrintsMoves));
        Assert.Equal(RandomRun.DefaultMinutes, Options.Read(["--random", "4"]).Minutes);

        Assert.Equal("saves", Options.Read(["--make-saves", "saves"]).SavesFolder);
        Assert.Null(Options.Read([]).Floors);
    }

    /// <summary>
    /// Besides unknown words, these cover repeated options, missing values, a range that runs
    /// backwards, and options that do not go together. NaN needs its own case because a check for
    /// zero or less is false for it. Assert.Throws accepts exactly FormatException, not a subclass.
    /// </summary>
    [Theory]
    [InlineData("--help", "x")]
    [InlineData("--bogus")]
    [InlineData("-3")]
    [InlineData("0")]
    [InlineData("two")]
    [InlineData("2", "3")]
    [InlineData("--seed")]
    [InlineData("--seed", "x")]
    [InlineData("--moves", "--moves")]
    [InlineData("--random", "")]
    [InlineData("--random", "5-2")]
    [InlineData("--random", "2", "--minutes", "abc")]
    [InlineData("--random", "2", "--minutes", "0")]
    [InlineData("--random", "2", "--minutes", "NaN")]
    [InlineData("--random", "2", "--seed", "3")]
    [InlineData("--random", "2", "4")]
    [InlineData("--minutes", "5")]
    [InlineData("--make-saves", "saves", "--moves")]
    [InlineData("--make-saves", "saves", "2")]
    public void AnOptionOrValueItDoesNotKnowIsRefusedBeforeAnythingPlays(params string[] args) =>
        Assert.Throws<FormatException>(() => Options.Read(args));
}
