/*
 * Pins the text form of dialogue scripts in both directions: reading bracketed commands with
 * braced parameters, and writing them out again. Reading goes from a script to flat commands, and
 * from there a list command is converted once more into its own parameters and one list per child
 * line. Malformed text is expected to be logged or tolerated rather than to throw, so several
 * tests look at the log of the headless stage. The remaining tests cover the sample scripts, the
 * keywords and the small rules of the node data.
 */
using DialogueScripts;
using static DialogueScripts.DialogueUtility;

namespace Quillo.Tests;

public sealed class DialogueScriptTests : IDisposable
{
    /// <summary>
    /// One instance serves all the tests of the class, so no test may change it.
    /// </summary>
    private static readonly DialogueSettings Settings = new();

    private readonly Headless stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Text outside braces comes first even when a braced title stands before it, as in the CHOICES
    /// case. Empty braces yield no parameter, and in the X case b then comes ahead of a.
    /// </summary>
    [Theory]
    [InlineData("[BRANCH] {START}", "BRANCH", new[] { "START" })]
    [InlineData("[Ann] Hello, World!", "Ann", new[] { "Hello, World!" })]
    [InlineData("[SET] int_liar += 1", "SET", new[] { "int_liar += 1" })]
    [InlineData("[Ann] I have 3 cats {3}", "Ann", new[] { "I have 3 cats", "3" })]
    [InlineData("[CHOICES] {Title here}\nGo to branch_one {branch_one}", "CHOICES",
        new[] { "Go to branch_one", "Title here", "branch_one" })]
    [InlineData("[X] {a}{}{b}", "X", new[] { "b", "a" })]
    public void ACommandReadsItsNameAndItsParameters_PlainTextFirst(string piece, string name, string[] parameters)
    {
        var command = ReadCommand(piece);
        Assert.Equal(name, command.name);
        Assert.Equal(parameters, command.parameters);
        Assert.Equal(piece, command.rawText);
    }

    [Fact]
    public void AScriptSplitsIntoCommandsAndGroups()
    {
        var script = GenerateComplex(["Ann"]);
        var commands = ReadCommands(script);
        Assert.Equal(
            ["BRANCH", "Ann", "CHOICES", "BRANCH", "ONCE", "Ann", "SET", "GOTO", "BRANCH", "Ann", "URGENT", "BRANCH",
                "Ann", "GOTO", "BRANCH", "Ann"],
            commands.Select(command => command.name));
        Assert.Equal("We are in branch_one, but only for one time", commands[5].GetParameter(Settings, 0));

        var groups = ReadCommandsByGroups(script, "BRANCH");
        // A group opens at each BRANCH and includes it: 3 + 5 + 3 + 3 + 2 makes the 16 commands
        // above.
        Assert.Equal([3, 5, 3, 3, 2], groups.Select(group => group.Count));
        Assert.Equal("branch_four", groups[^1][0].GetParameter(Settings, 0));
        Assert.False(stage.HasLogged("SeparateToList"));
    }

    [Fact]
    public void TextBeforeTheFirstCommandIsLoggedAndLeftOut()
    {
        Assert.Equal(["A"], ReadCommands("stray words [A] hi").Select(command => command.name));
        Assert.True(stage.HasLogged("SeparateToList"));
    }

    [Fact]
    public void ListCommandsReadTheirTitleAndChildLines()
    {
        // The flat reading puts the child's text ahead of the title. The conversion separates them
        // again, taking the header line as the parent's and each later line as one child.
        var choices = ConvertToListCommand(
            ReadCommand("[CHOICES] {Title here}\nGo to branch_one {branch_one}"), Settings, parentHasParameters: true);
        Assert.Equal(["Title here"], choices.parameters);
        Assert.Equal([["Go to branch_one", "branch_one"]], choices.childParameters);

        var urgent = ConvertToListCommand(
            ReadCommands(GenerateComplex()).Single(command => command.name == "URGENT"), Settings, true);
        Assert.Equal(["Title here", "2"], urgent.parameters);
        Assert.Equal(
        [
            ["Let's go to branch_one", "branch_one", "speed:3", "color:red"],
            ["Let's visit branch_three", "branch_three", "int_liar < 2", "speed:1"],
            ["DONE", "branch_four"],
        ], urgent.childParameters);
        // A name is matched without regard to case and wins over the position, so 9 does no harm
        // here.
        Assert.Equal("red", urgent.GetChildParameter(Settings, 0, "COLOR", 9));
        // The children are numbered 0 to 2, so child 3 does not exist and yields an empty string
        // instead of an exception.
        Assert.Equal("", urgent.GetChildParameter(Settings, 3, "color", 0));
        Assert.Equal("branch_four", urgent.GetChildParameter(2, 1));
        Assert.Equal("none", urgent.GetChildParameter(2, 5, "none"));
        Assert.False(stage.HasLogged("ExtractByTokens"));
    }

    [Fact]
    public void AListCommandWithoutOwnParametersReadsOnlyChildren()
    {
        // With parentHasParameters false, nothing is taken as a title and the first line after the
        // header is already a child.
        var list = ConvertToListCommand(ReadCommand("[CHOICES]\nYes{a}\nNo{b}{c}"), Settings, parentHasParameters: false);
        Assert.Empty(list.parameters);
        Assert.Equal([["Yes", "a"], ["No", "b", "c"]], list.childParameters);
    }

    [Fact]
    public void AHeaderWithoutChildLinesLogsOnce()
    {
        // The header's parameters survive although the search for a child's opening brace fails
        // and is logged.
        var list = ConvertToListCommand(ReadCommand("[CHOICES] {A}{B}"), Settings, parentHasParameters: true);
        Assert.Equal(["A", "B"], list.parameters);
        Assert.Empty(list.childParameters);
        Assert.True(stage.HasLogged("cannot find '{'"));
    }

    /// <summary>
    /// Only coming back matters here: the results are not checked, but an exception or a loop that
    /// outlasts the time limit fails the test.
    /// </summary>
    [Theory]
    [InlineData("[CHOICES] {A} x } y { z")]
    [InlineData("[CHOICES] }{ {")]
    [InlineData("[CHOICES] {{{}}}}}")]
    [InlineData("[CHOICES]")]
    [InlineData("")]
    public void MalformedListCommandsStillComeBack(string piece) => TimeLimit.Run(() =>
    {
        ConvertToListCommand(new Command("CHOICES", [], piece), Settings, parentHasParameters: true);
        ConvertToListCommand(new Command("CHOICES", [], piece), Settings, parentHasParameters: false);
        // Doubling the piece puts a second header, or a stray brace, straight after the first
        // one's text.
        ReadCommands(piece + piece);
    });

    /// <summary>
    /// The command holds the plain "x" and the named "speed:3". By position only the plain one
    /// counts, so index 1 is as far out of range as 7, while a matching name beats index 0.
    /// </summary>
    [Theory]
    [InlineData("speed", 0, "3")]
    [InlineData("SPEED", 0, "3")]
    [InlineData(null, 0, "x")]
    [InlineData(null, 1, "fallback")]
    [InlineData(null, 7, "fallback")]
    [InlineData("colour", 1, "fallback")]
    public void NamedParametersAreFoundByNameAndSkippedByPosition(string? name, int index, string expected)
    {
        var command = new Command("N", ["x", "speed:3"], "");
        Assert.Equal(
            expected, name is null ? command.GetParameter(Settings, index, "fallback")
                : command.GetParameter(Settings, name, index, "fallback"));
    }

    [Fact]
    public void WritersProduceTheScriptForm()
    {
        Assert.Equal("{speed: 3}", WriteParameter(new Parameter("speed", "3")));
        Assert.Equal("{3}", WriteParameter(new Parameter("", "3")));
        Assert.Equal("[GOTO] START\n", WriteCommand("GOTO", "START"));
        // A null name is written like an empty one, as the bare value. The braces come from
        // wrapParameter; without it a single parameter is plain text, as in GOTO.
        Assert.Equal("[BRANCH] {START}\n", WriteCommand("BRANCH", new Parameter(null, "START"), wrapParameter: true));

        List<string> parameters = ["a", "b", "c"];
        Assert.Equal("[N] a\n{b}\n{c}\n", WriteCommand("N", parameters));
        // The writer takes the first entry off the list it is given, so a caller that still needs
        // the whole list must pass a copy.
        Assert.Equal(["b", "c"], parameters);

        List<string> parent = ["Title here", "2"];
        List<string> child = ["Go", "branch_one", "speed:3"];
        // With two parent parameters the first is written bare and the second in braces. A lone
        // title, as in the "C" cases below, gets braces itself. Parent and child lists both lose
        // their first entry.
        Assert.Equal("[URGENT] Title here{2}\nGo{branch_one}{speed:3}\n", WriteListCommand("URGENT", parent, [child]));
        Assert.Equal(["2"], parent);
        Assert.Equal(["branch_one", "speed:3"], child);
        Assert.Equal("[C] {T}\nYes{a}\n", WriteListCommand("C", ["T"], [["Yes", "a"]]));
        Assert.Equal("[C] {T}\nYes{to: a}\n",
            WriteListCommand("C", [new Parameter(null, "T")], [[new Parameter(null, "Yes"), new Parameter("to", "a")]]));

        // Blank and null entries are left out, and in both of these cases the last entry is
        // written first.
        Assert.Equal("{c}{a}", WriteParameters(["a", "", "c"]));
        Assert.Equal("{c}{n: b}", WriteParameters([new Parameter("n", "b"), null, new Parameter(null, "c")]));
    }

    [Fact]
    public void WrittenCommandsReadBack()
    {
        // The lone title "Pick" is written in braces, which is what lets the conversion read it
        // back as the parent's parameter. In the child, position 0 is "Left" and position 1 the
        // branch.
        var script = WriteCommand("Ann", "Hi there") + WriteListCommand("CHOICES", ["Pick"], [["Left", "branch_a"]]);
        var commands = ReadCommands(script);
        Assert.Equal("Hi there", commands[0].GetParameter(Settings, 0));
        var choices = ConvertToListCommand(commands[1], Settings, parentHasParameters: true);
        Assert.Equal(["Pick"], choices.parameters);
        Assert.Equal("branch_a", choices.GetChildParameter(0, 1));
    }

    [Fact]
    public void SampleScriptsAreExact()
    {
        Assert.Equal("[BRANCH] {START}\n[Ann] Hello, World!\n", GenerateDialogueSimple(["Ann"]));
        // Each speaker given says the line of each branch, in the order of the list.
        Assert.Equal(
            "[BRANCH] {START}\n[A] Hello, World!\n[B] Hello, World!\n[BRANCH] {branch_one}\n"
            + "[A] We're in branch_one\n[B] We're in branch_one\n",
            GenerateDialogueMultiBranches(["A", "B"]));
        Assert.Equal(
            "[BRANCH] {START}\n[A] Let's choose!\n[CHOICES] {Title here}\nGo to branch_one {branch_one}\n"
            + "Go to branch_two {branch_two}\n\n[BRANCH] {branch_one}\n[A] We are in branch_one\n\n"
            + "[BRANCH] {branch_two}\n[A] We are in branch_two\n",
            GenerateDialogueChoices(["A"]));
        Assert.Contains("[SET] int_liar += 1\n[GOTO] START\n\n", GenerateComplex(), StringComparison.Ordinal);
    }

    [Fact]
    public void TheVocabularyHasItsKeywordsAndEmoji()
    {
        Assert.Equal(["BRANCH", "CHOICES", "URGENT", "GOTO", "IF", "SET", "ONCE", "START", "PASS"],
            Settings.GetCommandNames());
        // Both code points lie above 0xFFFF, so each emoji is a pair of chars and must be compared
        // as a string.
        Assert.Equal(char.ConvertFromUtf32(0x1F914), StringUtility.GetString(Settings.EXPRESSION_LISTENING));
        Assert.Equal(char.ConvertFromUtf32(0x1F928), StringUtility.GetString(Settings.EXPRESSION_UNTRUST));
    }

    /// <summary>
    /// The token has to match exactly: the reversed "=&gt;" and the "&gt;" with a leading space
    /// both stay Unassigned, so callers must trim first.
    /// </summary>
    [Theory]
    [InlineData("!=", DialogueData.Condition.CheckKey.NotEqual)]
    [InlineData("==", DialogueData.Condition.CheckKey.Equal)]
    [InlineData(">", DialogueData.Condition.CheckKey.GreaterThan)]
    [InlineData("<=", DialogueData.Condition.CheckKey.LessOrEqual)]
    [InlineData("=>", DialogueData.Condition.CheckKey.Unassigned)]
    [InlineData(" >", DialogueData.Condition.CheckKey.Unassigned)]
    public void AConditionTakesItsComparisonFromItsToken(string token, DialogueData.Condition.CheckKey expected) =>
        Assert.Equal(expected, new DialogueData.Condition(token, Settings).checkKey);

    [Fact]
    public void AChoiceLeadsWhereItsFirstConditionLeads()
    {
        var choice = new DialogueData.NodeChoices.Choice
        {
            conditions = [new() { toBranchName = "one" }, new() { toBranchName = "two" }],
        };
        // Only the first condition decides, so "two" is not reached. A missing list of conditions
        // gives null rather than an exception.
        Assert.Equal("one", choice.toBranchName);
        Assert.Null(new DialogueData.NodeUrgent.Choice { conditions = null }.toBranchName);
        Assert.Null(new DialogueData.NodeUrgent.Choice().toBranchName);
        Assert.Equal("str", new DialogueData.Node.Variable().varType);
    }
}
