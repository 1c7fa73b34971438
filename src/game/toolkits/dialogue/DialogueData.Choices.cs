/*
 * Models the nodes that offer the player options, and the conditions that lead from a variable's
 * value to a branch. Both kinds of choice carry a list of conditions and take their target from
 * its first entry through FirstTarget. Nothing here evaluates a condition; it only records the
 * variable, the comparison and the target's name.
 */
namespace DialogueScripts;

public static partial class DialogueData
{
    public sealed class NodeChoices : Node
    {
        public string name { get; set; } = "";

        public string parameter { get; set; } = "";

        public string id { get; set; } = "";

        public Text title { get; set; }

        public List<Choice> choices { get; set; } = [];

        public sealed class Choice
        {
            public const string CONDITION = "condition";

            public Text text { get; set; }

            public List<Condition>? conditions { get; set; } = [];

            public string? toBranchName => FirstTarget(conditions);
        }
    }

    /// <summary>Choices that must be made within a time, each moving at its own speed and in its own colour.</summary>
    public sealed class NodeUrgent : Node
    {
        public string name { get; set; } = "";

        public string parameter { get; set; } = "";

        public string id { get; set; } = "";

        public List<Choice> choices { get; set; } = [];

        public Text title { get; set; }

        /// <summary>
        /// Kept as text, like each choice's speed and colour; nothing here parses it or checks its
        /// form.
        /// </summary>
        public string initialDelay { get; set; } = "";

        public sealed class Choice
        {
            public const string CONDITION = "condition";

            public Text text { get; set; }

            public string speed { get; set; } = "";

            public string color { get; set; } = "";

            public List<Condition>? conditions { get; set; } = [];

            public string? toBranchName => FirstTarget(conditions);
        }
    }

    /// <summary>A test of a variable, and the branch that it leads to.</summary>
    public sealed class Condition
    {
        public const string BRANCH_NAME = "branchName";

        /// <summary>
        /// Leaves the comparison Unassigned, to be filled in through the properties.
        /// </summary>
        public Condition()
        {
        }

        /// <param name="comparison">One of the settings' comparison tokens, such as "&gt;=".</param>
        public Condition(string comparison, DialogueSettings settings) => checkKey = comparison switch
        {
            _ when comparison == settings.TOKEN_IS_NOT_EQUAL => CheckKey.NotEqual,
            _ when comparison == settings.TOKEN_IS_EQUAL => CheckKey.Equal,
            _ when comparison == settings.TOKEN_IS_GREATER_THAN => CheckKey.GreaterThan,
            _ when comparison == settings.TOKEN_IS_LESS_THAN => CheckKey.LessThan,
            _ when comparison == settings.TOKEN_IS_GREATER_OR_EQUAL => CheckKey.GreaterOrEqual,
            _ when comparison == settings.TOKEN_IS_LESS_OR_EQUAL => CheckKey.LessOrEqual,
            _ => CheckKey.Unassigned,
        };

        /// <summary>
        /// The constructor that takes settings matches whole tokens: with the default settings
        /// "&gt;=" gives GreaterOrEqual, while "=" matches none of them and gives Unassigned.
        /// </summary>
        public enum CheckKey
        {
            Unassigned = -2,
            NotEqual = -1,
            Equal = 0,
            GreaterThan = 1,
            LessThan = 2,
            GreaterOrEqual = 3,
            LessOrEqual = 4,
        }

        public Node.Variable variable { get; set; } = new();

        /// <summary>
        /// Set explicitly because the enum's zero is Equal, so without this a new condition would
        /// pass for an equality test.
        /// </summary>
        public CheckKey checkKey { get; set; } = CheckKey.Unassigned;

        public string toBranchName { get; set; } = "";
    }

    /// <summary>
    /// Gives null for a missing or empty list. With targets "A" and "B" it gives "A", whatever the
    /// conditions test; a first condition whose target was never set gives an empty string, not
    /// null, so callers have both to consider.
    /// </summary>
    private static string? FirstTarget(List<Condition>? conditions) => conditions is [var first, ..] ? first.toBranchName : null;
}
