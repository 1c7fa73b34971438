/*
 * Builds sample dialogue scripts as text by joining lines from the class's command writers. The
 * public generators open with a START branch and add speech through Say or SayAs. Two of them
 * share ChoicesUpToBranchOne, which stops right after a branch header, so the text appended next
 * becomes that branch's body.
 */
namespace DialogueScripts;

public static partial class DialogueUtility
{
    private static readonly List<string> SampleSpeakers = ["Ann", "Bob"];

    public static string GenerateDialogueSimple(List<string>? speakers = null) =>
        Branch("START") + Say(speakers, "Hello, World!");

    public static string GenerateDialogueMultiBranches(List<string>? speakers = null)
    {
        // Only null falls back to the samples; an empty list leaves both branches without speech.
        var everyone = speakers ?? SampleSpeakers;
        return Branch("START")
            + string.Concat(everyone.Select(speaker => SayAs(speaker, "Hello, World!")))
            + Branch("branch_one")
            + string.Concat(everyone.Select(speaker => SayAs(speaker, "We're in branch_one")));
    }

    public static string GenerateDialogueChoices(List<string>? speakers = null) =>
        ChoicesUpToBranchOne(speakers)
        + Say(speakers, "We are in branch_one")
        + Line
        + Branch("branch_two")
        + Say(speakers, "We are in branch_two");

    /// <summary>
    /// Each URGENT choice line puts its text first and its braces after, so the first one carries
    /// branch_one, speed:3 and color:red.
    /// </summary>
    public static string GenerateComplex(List<string>? speakers = null) =>
        ChoicesUpToBranchOne(speakers)
        + WriteCommand("ONCE", "branch_two")
        + Say(speakers, "We are in branch_one, but only for one time")
        + WriteCommand("SET", "int_liar += 1")
        + WriteCommand("GOTO", "START")
        + Line
        + Branch("branch_two")
        + Say(speakers, "We are in branch_two")
        + "[URGENT] Title here{2}\n"
        + "Let's go to branch_one{branch_one}{speed:3}{color:red}\n"
        + "Let's visit branch_three{branch_three}{int_liar < 2}{speed:1}\n"
        + "DONE{branch_four}\n"
        + Line
        + Branch("branch_three")
        + Say(speakers, "We are in branch_three, let go to branch_two")
        + WriteCommand("GOTO", "branch_two")
        + Line
        + Branch("branch_four")
        + Say(speakers, "Finish!");

    /// <summary>
    /// The choice lines hold no bracket, so they belong to CHOICES until the next command opens.
    /// </summary>
    private static string ChoicesUpToBranchOne(List<string>? speakers) =>
        Branch("START")
        + Say(speakers, "Let's choose!")
        + WriteCommand("CHOICES", "Title here", wrapParameter: true)
        + "Go to branch_one {branch_one}\n"
        + "Go to branch_two {branch_two}\n"
        + Line
        + Branch("branch_one");

    private static string Branch(string name) => WriteCommand("BRANCH", name, wrapParameter: true);

    /// <summary>A line of speech by a speaker drawn at random.</summary>
    private static string Say(List<string>? speakers, string text)
    {
        // A given list needs at least one name, as an empty one is not replaced by the samples.
        var everyone = speakers ?? SampleSpeakers;
        return SayAs(everyone[Rng.Range(0, everyone.Count)], text);
    }

    /// <summary>
    /// The speaker serves as the command name, as in "[Ann] Hello, World!".
    /// </summary>
    private static string SayAs(string speaker, string text) => WriteCommand(speaker, text);
}
