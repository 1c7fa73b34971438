/*
 * Draws small floors as text, runs TrackRules over them and searches the faults it collects. A
 * null expectation means that no fault may be recorded; otherwise one fault must contain the given
 * fragment, and others may stand beside it. Each case takes new rules, since faults pile up in
 * their list.
 */
namespace Quillo.Tests;

/// <summary>The rules must notice a bad track on the day that someone draws one.</summary>
public sealed class TrackRulesTests
{
    [Theory]
    [InlineData("S=========G", null)]
    [InlineData("S=====G", "can be in view")]
    [InlineData("S==========", "has no goal")]
    [InlineData("S=========G\n....=", "forks")]
    [InlineData("S=========G\n.\n..==", "belong to no track")]
    [InlineData("S=\n.=========G", "must end straight")]
    [InlineData(".\n.\nS==========G", "a stone is within reach")]
    [InlineData(".\n...>", "both banks")]
    [InlineData(".\n.........S=========G", "lies on the pad of the lift at (9, 0)")]
    public void EachFaultIsNamed(string surface, string? fault)
    {
        using var run = new Headless();
        // Surface and map share their top left corner, and places are (column, row): the L is at
        // (9, 0), so an S at (9, 1) lies just below it.
        var map = new FloorMap("P........L...\n....#........\n............o") { Surface = surface };
        var rules = new TrackRules();

        rules.Check(map.ToGrid(Island.AmberQuarry), "floor");

        if (fault is null)
        {
            Assert.Empty(rules.Faults);
        }
        else
        {
            Assert.Contains(rules.Faults, found => found.Contains(fault));
        }
    }

    /// <summary>
    /// Row 3 cuts the P at (1, 1) off from the track on row 4, except at column 7, where the second
    /// case draws its v.
    /// </summary>
    private const string Shut = """
        ###############
        #P............#
        #.............#
        #######~#######
        #.............#
        ###############
        """;

    /// <summary>A cart is mended where it waits, so a track beyond a broken bridge is fine and one behind a cliff is not.</summary>
    [Theory]
    [InlineData("\n\n\n\n.S=========G", "the track's start at (1, 4) cannot be reached on foot")]
    [InlineData("\n\n\n.......v\n.S=========G", null)]
    public void EveryPadMustBeReachedOnFoot(string surface, string? fault)
    {
        using var run = new Headless();
        var rules = new TrackRules();

        rules.Check(new FloorMap(Shut) { Surface = surface }.ToGrid(Island.AmberQuarry), "floor");

        if (fault is null)
        {
            Assert.Empty(rules.Faults);
        }
        else
        {
            Assert.Contains(rules.Faults, found => found.Contains(fault));
        }
    }
}
