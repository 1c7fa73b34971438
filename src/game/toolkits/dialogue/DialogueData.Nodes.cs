/*
 * Defines what the steps of a branch have in common and the kinds that speak, jump, test, assign
 * and mark a branch as once-only. The nodes are plain data with no behaviour: a reader tells them
 * apart by their class and follows jumps by branch name. Texts default to empty and lists to no
 * entries, so a new node can be filled in piece by piece.
 */
namespace DialogueScripts;

public static partial class DialogueData
{
    /// <summary>One step of a branch.</summary>
    public interface Node
    {
        string name { get; set; }

        string parameter { get; set; }

        string id { get; set; }

        /// <summary>A variable as a node names it: its name, its type ("str" for text) and its value.</summary>
        sealed class Variable
        {
            public string varName { get; set; } = "";

            /// <summary>
            /// Text is the default type, and the value is held as a string whatever type is named
            /// here.
            /// </summary>
            public string varType { get; set; } = "str";

            public string varValue { get; set; } = "";
        }
    }

    public sealed class NodeSay : Node
    {
        public const string STATEMENT = "statement";
        public const string EXPRESSION = "expression";
        public const string GESTURE = "gesture";
        public const string DURATION = "duration";

        public string name { get; set; } = "";

        public string parameter { get; set; } = "";

        public string id { get; set; } = "";

        public Text text { get; set; }

        public int expression { get; set; }

        public int gesture { get; set; }

        /// <summary>Seconds.</summary>
        public float duration { get; set; }
    }

    public sealed class NodeGoTo : Node
    {
        public const string BRANCH_NAME = "branchName";

        public string name { get; set; } = "";

        public string parameter { get; set; } = "";

        public string id { get; set; } = "";

        /// <summary>
        /// A name, not a reference to the branch, so renaming a branch means changing this too;
        /// nothing here checks that the target exists.
        /// </summary>
        public string toBranchName { get; set; } = "";
    }

    public sealed class NodeConditions : Node
    {
        public const string CONDITION = "condition";

        public string name { get; set; } = "";

        public string parameter { get; set; } = "";

        public string id { get; set; } = "";

        /// <summary>
        /// Each entry carries its own target, so the node has none of its own.
        /// </summary>
        public List<Condition> conditions { get; set; } = [];
    }

    public sealed class NodeSet : Node
    {
        /// <summary>One for each assignment token of the settings.</summary>
        public enum OperationType
        {
            /// <summary>
            /// Invalid lies below zero, so it has to be set explicitly: a new NodeSet starts as
            /// Equal, the enum's zero, which is a plain assignment.
            /// </summary>
            Invalid = -1,
            Equal = 0,
            Increment = 1,
            Decrement = 2,
            Multiplication = 3,
            Division = 4,
        }

        public string name { get; set; } = "";

        public string parameter { get; set; } = "";

        public string id { get; set; } = "";

        /// <summary>
        /// The qualifier matters: a class doesn't inherit types nested in its interface, so a bare
        /// Variable would mean the dialogue's own variable class, which has more fields.
        /// </summary>
        public Node.Variable variable { get; set; } = new();

        public OperationType operationType { get; set; }
    }

    /// <summary>Marks a branch that plays only once.</summary>
    public sealed class NodeOnce : Node
    {
        public Node.Variable variable { get; set; } = new();

        public string name { get; set; } = "";

        public string parameter { get; set; } = "";

        public string id { get; set; } = "";
    }
}
