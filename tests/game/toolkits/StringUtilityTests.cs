/*
 * Exercises the text helpers that find, cut, split and replace by tokens, and the conversion to
 * hex and back. Most tests compare the returned text or list; several also look in the stage's
 * log, because a helper that finds its input incomplete reports this there instead of throwing.
 * Each case has a stage of its own, so a line found in the log comes from that case. The last test
 * only requires that odd input comes back at all.
 */
using static Fennick.General.StringUtility;
using Mode = Fennick.General.StringUtility.SeparateByTokenMode;

namespace Quillo.Tests;

public sealed class StringUtilityTests : IDisposable
{
    private readonly Headless stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("a {b} c", "{", "}", "x", "b", null)]
    [InlineData("a {} c", "{", "}", "x", "x", null)]
    [InlineData("a {} c", "{", "}", "", "", null)]
    [InlineData("/*/", "/*", "*/", "", "", "Length is less than zero")]
    [InlineData("no braces", "{", "}", "", "", "cannot find '{'")]
    [InlineData("a {b", "{", "}", "", "", "cannot find '}'")]
    public void ExtractFindsTheSpanOrSaysWhatIsMissing(
        string text, string open, string close, string fallback, string expected, string? logged)
    {
        Assert.Equal(expected, Extract(text, open, close, fallback));
        Assert.Equal(logged is not null, stage.HasLogged("[StringUtility] ExtractByTokens"));
        if (logged is not null)
        {
            Assert.True(stage.HasLogged(logged));
        }
    }

    [Fact]
    public void SuppressedWarningsLeaveNoLine()
    {
        Assert.Equal("", Extract("nothing", "{", "}", suppressWarning: true));
        Assert.Empty(SplitAfterToken("nothing here", "[", suppressWarning: true));
        Assert.False(stage.HasLogged("StringUtility"));
    }

    /// <summary>
    /// An empty span ends the search, so "b" after "{}" is not returned. Closing tokens before an
    /// opening one are passed over. The time limit turns an endless loop into a failed test.
    /// </summary>
    [Theory]
    [InlineData("{a}{}{b}", new[] { "a" })]
    [InlineData("{a} x {b}", new[] { "a", "b" })]
    [InlineData("}{a}", new[] { "a" })]
    [InlineData("{a}}{b}", new[] { "a", "b" })]
    public void ExtractAllStopsAtTheFirstEmptySpanAndNeverHangs(string text, string[] expected) =>
        Assert.Equal(expected, TimeLimit.Run(() => ExtractAll(text, "{", "}", suppressWarning: true)));

    [Fact]
    public void ExtractLastTakesTheTrueLastOpeningToken()
    {
        // Builds "{0}{1}" and so on up to "{299}".
        var text = string.Concat(Enumerable.Range(0, 300).Select(i => $"{{{i}}}"));
        Assert.Equal("299", ExtractLast(text, "{", "}"));
        // IndexesOf gives up after 251 of the 300 tokens, so the last opening token cannot be
        // taken from its list.
        Assert.Equal(251, IndexesOf(text, "{").Count);
    }

    /// <summary>
    /// A count of -1 means no limit. The tokens go with their span but the blanks on both sides
    /// stay, which leaves two in a row. An opening token that is never closed leaves the text as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("a {x} b {y} c", -1, "a  b  c")]
    [InlineData("a {x} b {y} c", 1, "a  b {y} c")]
    [InlineData("}{x} a", -1, "} a")]
    [InlineData("a {x", -1, "a {x")]
    [InlineData("", -1, "")]
    public void RemoveByTokensCutsSpansFromEachOpeningToken(string text, int count, string expected) =>
        Assert.Equal(expected, RemoveByTokens(text, "{", "}", count));

    [Fact]
    public void SplitsKeepTheirTokensAndLogTheRemainder()
    {
        // Text before the first token belongs to no piece: "intro" is dropped and logged. The
        // pieces come back trimmed.
        Assert.Equal(["[A] x", "[B] y"], SplitAfterToken("intro [A] x [B] y", "["));
        Assert.True(stage.HasLogged("expecting another '['\n in this text: intro"));

        // Here the token ends a piece, so the dropped and logged remainder is the tail, "c".
        Assert.Equal(["a;", "b;"], SplitBeforeToken("a;b;c", ";"));
        Assert.True(stage.HasLogged("expecting another ';' in this text:\nc"));

        // Matching without case still returns the text in its own case.
        Assert.Equal(["[A] x", "[a] y"], SplitAfterToken("[A] x [a] y", "[a]", caseSensitive: false));
    }

    [Fact]
    public void AValidatedSplitSkipsTokensWhoseStretchHoldsAnEscaper()
    {
        // A token counts as a cut only if the stretch up to its closing token holds no escaper.
        // "[not this]" contains a blank and stays inside the first piece, while "[B]" starts a new
        // one.
        var pieces = SplitAfterToken("[A] says [not this] then [B] hi", "[", "]", [" "]);
        Assert.Equal(["[A] says [not this] then", "[B] hi"], pieces);
        // The closing token does not occur, so the text comes back as one piece.
        Assert.Equal(["[A] x [B]"], SplitAfterToken("[A] x [B]", "[", "|", []));
    }

    /// <summary>
    /// The halves are not trimmed, so the blank before "v" stays. An undefined mode, a missing
    /// token and a start beyond the end all give two empty strings, so callers cannot tell these
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(Mode.ExcludeToken, "k", " v")]
    [InlineData(Mode.IncludeTokenInItem1, "k:", " v")]
    [InlineData(Mode.IncludeTokenInItem2, "k", ": v")]
    [InlineData((Mode)7, "", "")]
    public void SplitHalfCutsOnceAtTheToken(Mode mode, string first, string second)
    {
        Assert.Equal((first, second), SplitHalf("k: v", ":", 0, mode));
        Assert.Equal(("", ""), SplitHalf("k v", ":", 0, mode));
        Assert.Equal(("", ""), SplitHalf("k: v", ":", 9, mode));
    }

    /// <summary>
    /// Opening and closing tokens may be the same, as with quotes, and then take turns. The escape
    /// tokens stay in the piece, and two separators in a row give an empty one.
    /// </summary>
    [Theory]
    [InlineData("a,(b,c),d", "(", ")", new[] { "a", "(b,c)", "d" })]
    [InlineData("a,'b,c',d", "'", "'", new[] { "a", "'b,c'", "d" })]
    [InlineData("a,,b", "(", ")", new[] { "a", "", "b" })]
    public void SplitEscLeavesEscapedTokensAlone(string text, string open, string close, string[] expected) =>
        Assert.Equal(expected, SplitEsc(text, ",", open, close));

    [Fact]
    public void SplitEscOfNoTextIsNone()
    {
        // Empty and null text both give null, not an empty list, so callers must check before
        // enumerating.
        Assert.Null(SplitEsc("", ",", "(", ")"));
        Assert.Null(SplitEsc(null, ",", "(", ")"));
    }

    /// <summary>
    /// The search moves on by one character, not by the token's length.
    /// </summary>
    [Fact]
    public void IndexesOfCountsOverlappingOccurrences() => Assert.Equal([0, 1], IndexesOf("aaa", "aa"));

    /// <summary>
    /// With one token for both roles, odd occurrences open and even ones close. An opening without
    /// a partner is still replaced, and the open end is logged.
    /// </summary>
    [Theory]
    [InlineData("*a* and *b", "*", "*", "<i>a</i> and <i>b", true)]
    [InlineData("*a* and *b*", "*", "*", "<i>a</i> and <i>b</i>", false)]
    [InlineData("{a} {b", "{", "}", "<a> <b", true)]
    [InlineData("{a} {b}", "{", "}", "<a> <b>", false)]
    public void ReplaceTokensAlternatesAndLogsAnOpenEnd(
        string text, string open, string close, string expected, bool isLogged)
    {
        var (newOpen, newClose) = open == "*" ? ("<i>", "</i>") : ("<", ">");
        Assert.Equal(expected, ReplaceTokens(text, open, close, newOpen, newClose));
        Assert.Equal(isLogged, stage.HasLogged("Expecting another: "));
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("Grüße ⛏")]
    public void HexGivesTheTextBack(string text)
    {
        Assert.Equal(text, GetString(GetHex(text)));
        Assert.Equal(text.Length == 0, GetHex(text).Length == 0);
    }

    /// <summary>
    /// "ü" becomes two pairs, C3 and BC, so the text is turned into UTF-8 bytes first.
    /// </summary>
    [Fact]
    public void HexIsUpperCasePairsJoinedByDashes() => Assert.Equal("61-62-63-C3-BC", GetHex("abcü"));

    [Fact]
    public void ReplaceFirstChangesOnlyTheFirstOccurrence()
    {
        Assert.Equal("x b a", ReplaceFirst("a b a", "a", "x"));
        // The tokens are handled in turn on the result so far, each replaced once: "x b a" after
        // "a", then "x x a" after "b".
        Assert.Equal("x x a", ReplaceFirst("a b a", ["a", "b"], "x"));
        Assert.Equal("a b a", ReplaceFirst("a b a", "z", "x"));
    }

    /// <summary>Texts and tokens that the operations have no defined answer for: each must still come back.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abc", "")]
    [InlineData("}{a}{", "{")]
    [InlineData("{{{}}}", "{{")]
    [InlineData("  ,  ", " ")]
    [InlineData("*", "*")]
    public void NoTextOrTokenMakesAnOperationHang(string text, string token)
    {
        // Results are ignored, since returning without an exception is the whole check. The cases
        // combine empty text, empty tokens and tokens that overlap themselves.
        ExtractAll(text, token, "}", suppressWarning: true);
        ExtractAll(text, token, token, suppressWarning: true);
        RemoveByTokens(text, token, token);
        SplitAfterToken(text, token, suppressWarning: true);
        SplitAfterToken(text, token, "", [""], suppressWarning: true);
        SplitBeforeToken(text, token, suppressWarning: true);
        SplitEsc(text, token, "", "");
        IndexesOf(text, token);
        // The new opening token contains the old one, so a search that resumed inside the
        // replacement would find it again without end.
        ReplaceTokens(text, token, token, token + token, token);
        ReplaceTokens(text, token, "}", "{" + token, "}}");
        SplitHalf(text, token);
        // "zz" is not a hex pair, so the conversion must get past malformed input without
        // throwing.
        GetString("zz-" + text);
    }
}
