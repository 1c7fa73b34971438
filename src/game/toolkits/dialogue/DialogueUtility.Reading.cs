namespace DialogueScripts;

public static partial class DialogueUtility
{
    private const string CommandOpening = "[";
    private const string CommandClosing = "]";
    private const string ParameterOpening = "{";
    private const string ParameterClosing = "}";

    /// <summary>The first parameter in braces.</summary>
    public static string ReadParameter(string text) =>
        StringUtility.Extract(text, ParameterOpening, ParameterClosing, suppressWarning: true);

    /// <summary>The parameters in braces, up to the first empty pair.</summary>
    public static List<string> ReadParameters(string text) =>
        StringUtility.ExtractAll(text, ParameterOpening, ParameterClosing, suppressWarning: true);

    /// <summary>The commands of a script, in order. Text before the first command is ignored.</summary>
    public static List<Command> ReadCommands(string script) =>
        [.. StringUtility.SplitAfterToken(script, CommandOpening).Select(ReadCommand)];

    /// <summary>The commands of a script, in groups that each begin with the separator command, such as BRANCH.</summary>
    public static List<List<Command>> ReadCommandsByGroups(string script, string separator) =>
        [.. StringUtility.SplitAfterToken(script, CommandOpening + separator + CommandClosing).Select(ReadCommands)];

    /// <summary>
    /// Reads one command: its name in brackets, its parameters in braces, and the plain text beside them, which comes
    /// first: "[Ann] Hello {happy}" has the parameters "Hello" and "happy".
    /// </summary>
    public static Command ReadCommand(string piece)
    {
        var name = StringUtility.Extract(piece, CommandOpening, CommandClosing);
        var rest = StringUtility.ReplaceFirst(piece, name, "");
        var parameters = StringUtility.ExtractAll(rest, ParameterOpening, ParameterClosing, suppressWarning: true);

        // Each parameter comes out of its own braces, never out of plain text that happens to hold it too.
        var loose = RemoveWrapperTokens(
            StringUtility.RemoveByTokens(rest, ParameterOpening, ParameterClosing, parameters.Count));
        if (loose.Length > 0)
        {
            parameters.Insert(0, loose);
        }

        return new(name, parameters, piece);
    }

    /// <summary>Reads a command's lines into its own parameters and those of each child line.</summary>
    /// <param name="parentHasParameters">Whether the first line holds parameters of its own, as a title.</param>
    public static ListCommand ConvertToListCommand(Command command, DialogueSettings settings, bool parentHasParameters)
    {
        var list = new ListCommand(command.name, [], command.rawText);
        var open = settings.TOKEN_PARAMETER_OPENING;
        var close = settings.TOKEN_PARAMETER_CLOSING;
        var rest = command.rawText.Trim();
        if (parentHasParameters)
        {
            rest = ReadHeader(list.parameters, rest, settings.TOKEN_COMMAND_CLOSING, open, close);
        }
        else
        {
            rest = close + StringUtility.RemoveByTokens(
                command.rawText, settings.TOKEN_COMMAND_OPENING, settings.TOKEN_COMMAND_CLOSING).Trim();
        }

        // Each round must shorten the text, which tokens of the settings that overlap might not.
        for (var length = int.MaxValue;
             rest.Length < length && rest.Contains(open, StringComparison.Ordinal)
             && rest.Contains(close, StringComparison.Ordinal);)
        {
            length = rest.Length;
            if (StringUtility.Extract(rest, close, open, suppressWarning: true) is { Length: > 0 } childText)
            {
                list.childParameters.Add([childText]);
            }

            rest = From(rest, open);
            var value = StringUtility.Extract(rest, open, close, suppressWarning: true);
            if (list.childParameters.Count > 0)
            {
                list.childParameters[^1].Add(value);
            }

            rest = From(rest, close);
        }

        return list;
    }

    /// <summary>The text with every bracket and brace removed, trimmed.</summary>
    public static string RemoveWrapperTokens(string text) =>
        string.Concat(text.Where(character => character is not ('[' or ']' or '{' or '}'))).Trim();

    /// <summary>Reads the parameters of the first line, and answers the text from the end of the last one.</summary>
    private static string ReadHeader(List<string> parameters, string rest, string nameEnd, string open, string close)
    {
        if (StringUtility.Extract(rest, nameEnd, open) is { Length: > 0 } plain)
        {
            parameters.Add(plain);
            rest = From(rest, open);
        }

        while (rest.Length > 0)
        {
            parameters.Add(StringUtility.Extract(rest, open, close));
            if (close.Length == 0 || !rest.Contains(close, StringComparison.Ordinal))
            {
                return "";
            }

            rest = From(rest, close);
            if (StringUtility.Extract(rest, close, open).Length > 0)
            {
                break;
            }

            rest = rest[close.Length..];
        }

        return rest;
    }

    /// <summary>The text from the first occurrence of the token on, or nothing when it has none.</summary>
    private static string From(string text, string token) =>
        text.IndexOf(token, StringComparison.Ordinal) is var at and >= 0 ? text[at..] : "";
}
