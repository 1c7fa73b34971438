namespace DialogueScripts;

/// <summary>
/// A parsed dialogue: branches of nodes for speech, choices, jumps, conditions, assignments and once-only markers.
/// It is data for authoring tools; the script reader gives commands, not this model.
/// </summary>
public static partial class DialogueData
{
    public sealed class Tree
    {
        public List<Branch> branches { get; set; } = [];

        public List<Variable> variables { get; set; } = [];

        public Dictionary<string, string> actors { get; set; } = [];
    }

    public sealed class Branch
    {
        public const string BRANCH_NAME = "branchName";

        public string name { get; set; } = "";

        public List<Node> nodes { get; set; } = [];
    }

    /// <summary>A text of the dialogue with the id that finds its translations.</summary>
    public record struct Text(string text, string id);

    /// <summary>A variable that the dialogue keeps from branch to branch.</summary>
    public sealed class Variable
    {
        public string varValue { get; set; } = "";

        public string varName { get; set; } = "";

        public string varType { get; set; } = "";

        public string id { get; set; } = "";

        public string type { get; set; } = "";

        public string publicKey { get; set; } = "";
    }
}
