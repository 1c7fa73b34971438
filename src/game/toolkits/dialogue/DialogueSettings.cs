/*
 * Gathers the words and marks of the script language in one object, so that code compares against
 * these fields instead of literals. They are instance fields that can be changed, so two settings
 * objects may describe different dialects. Condition's constructor matches its comparison against
 * the tokens here, and GetCommandNames reads the keywords afresh into a new list on each call.
 */
namespace DialogueScripts;

/// <summary>The vocabulary of dialogue scripts: their tokens, command keywords, styling, expressions and gestures.</summary>
public sealed class DialogueSettings
{
    /// <summary>
    /// The branch marks are the same characters as the less-than and greater-than tokens below, so
    /// only the context tells them apart.
    /// </summary>
    public string TOKEN_BRANCH_OPENING = "<";
    public string TOKEN_BRANCH_CLOSING = ">";
    public string TOKEN_COMMAND_OPENING = "[";
    public string TOKEN_COMMAND_CLOSING = "]";
    public string TOKEN_COMMENT_OPENING = "/*";
    public string TOKEN_COMMENT_CLOSING = "*/";
    public string TOKEN_PARAMETER_OPENING = "{";
    public string TOKEN_PARAMETER_CLOSING = "}";
    public string TOKEN_PARAMETER_NAME = ":";

    /// <summary>Texts that a branch name may not hold.</summary>
    public List<string> invalidTokensInBranchName = ["}", "=", "/"];

    /// <summary>
    /// Some of these tokens begin with others: "&gt;=" starts with "&gt;", and "==" with the
    /// assignment token "=". Code that searches a line for them has to try the longer ones first,
    /// or "a &gt;= 1" is read as "&gt;" with "= 1" left over. Comparing whole tokens, as Condition
    /// does, avoids this.
    /// </summary>
    public string TOKEN_IS_EQUAL = "==";
    public string TOKEN_IS_NOT_EQUAL = "!=";
    public string TOKEN_IS_GREATER_THAN = ">";
    public string TOKEN_IS_LESS_THAN = "<";
    public string TOKEN_IS_GREATER_OR_EQUAL = ">=";
    public string TOKEN_IS_LESS_OR_EQUAL = "<=";

    /// <summary>
    /// Each assignment token has a counterpart in NodeSet.OperationType, so a new one needs an
    /// entry there too.
    /// </summary>
    public string TOKEN_EQUAL = "=";
    public string TOKEN_INCREMENT = "+=";
    public string TOKEN_DECREMENT = "-=";
    public string TOKEN_MULTIPLICATION = "*=";
    public string TOKEN_DIVISION = "/=";

    /// <summary>
    /// A keyword added here must also be added to GetCommandNames, which lists them by hand.
    /// </summary>
    public string COMMAND_BRANCH = "BRANCH";
    public string COMMAND_CHOICES = "CHOICES";
    public string COMMAND_URGENT = "URGENT";
    public string COMMAND_GOTO = "GOTO";
    public string COMMAND_IF = "IF";
    public string COMMAND_SET = "SET";
    public string COMMAND_ONCE = "ONCE";

    /// <summary>The name of the first branch.</summary>
    public string START = "START";
    public string PASS = "PASS";

    /// <summary>
    /// The italic marker is half of the bold one, so bold has to be replaced first; otherwise the
    /// "**" around a word would be taken as two italic markers.
    /// </summary>
    public StylingFromTo italic = new("*", "*", "<i>", "</i>");
    public StylingFromTo bold = new("**", "**", "<b>", "</b>");
    public StylingFromTo underline = new("__", "__", "<u>", "</u>");
    public StylingFromTo strikethrough = new("--", "--", "<s>", "</s>");

    // Each expression is one emoji, kept as the hex of its UTF-8 bytes.
    public string EXPRESSION_LISTENING = "F0-9F-A4-94";
    public string EXPRESSION_SAD = "F0-9F-99-81";
    public string EXPRESSION_HAPPY_BIT = "F0-9F-99-82";
    public string EXPRESSION_HAPPY = "F0-9F-98-81";
    public string EXPRESSION_CONFUSED = "F0-9F-98-95";
    public string EXPRESSION_SURPRISED = "F0-9F-98-AE";
    public string EXPRESSION_ANGRY = "F0-9F-98-A0";
    public string EXPRESSION_UNTRUST = "F0-9F-A4-A8";

    public string GESTURE_SPEAKING = "speaking";
    public string GESTURE_NOD = "nod";
    public string GESTURE_THINKING = "thinking";
    public string GESTURE_PONDERING = "pondering";
    public string GESTURE_THIS = "this";
    public string GESTURE_NOIDEA = "noIdea";
    public string GESTURE_LEANBACK = "leanBack";

    /// <summary>The nine keywords, branch keywords last.</summary>
    public List<string> GetCommandNames() =>
    [
        COMMAND_BRANCH, COMMAND_CHOICES, COMMAND_URGENT, COMMAND_GOTO, COMMAND_IF, COMMAND_SET, COMMAND_ONCE, START,
        PASS,
    ];

    /// <summary>A pair of plain-text markers and the rich-text tags that they stand for.</summary>
    public sealed class StylingFromTo(string oldOpenToken, string oldCloseToken, string newOpenToken, string newCloseToken)
    {
        /// <summary>
        /// For italic, "*hi*" stands for "&lt;i&gt;hi&lt;/i&gt;": the old tokens are looked for and
        /// the new ones take their place. Opening and closing are kept apart because the tags
        /// differ even where the markers are the same.
        /// </summary>
        public string oldOpenToken = oldOpenToken;
        public string oldCloseToken = oldCloseToken;
        public string newOpenToken = newOpenToken;
        public string newCloseToken = newCloseToken;
    }
}
