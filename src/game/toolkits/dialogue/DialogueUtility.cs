namespace DialogueScripts;

/// <summary>
/// Writes dialogue script lines, reads a script back into commands and makes sample scripts. A command is "[" name "]"
/// with its parameters, plain or in braces, up to the next "[".
/// </summary>
public static partial class DialogueUtility
{
    /// <summary>A command as read from a script.</summary>
    public class Command(string name, List<string> parameters, string rawText)
    {
        public string name = name;
        public List<string> parameters = parameters;

        /// <summary>The piece of script that the command was read from.</summary>
        public string rawText = rawText;

        public string GetParameter(DialogueSettings settings, string parameterName, int index, string defaultValue = "") =>
            Lookup(settings.TOKEN_PARAMETER_NAME, parameters, parameterName, index, defaultValue);

        public string GetParameter(DialogueSettings settings, int index, string defaultValue = "") =>
            Lookup(settings.TOKEN_PARAMETER_NAME, parameters, null, index, defaultValue);
    }

    /// <summary>A command with child lines, such as the choices of CHOICES and URGENT.</summary>
    public sealed class ListCommand(string name, List<string> parameters, string rawText)
        : Command(name, parameters, rawText)
    {
        public List<List<string>> childParameters = [];

        public string GetChildParameter(int childIndex, int index, string defaultValue = "") =>
            childIndex < childParameters.Count ? childParameters[childIndex].GetAt(index, defaultValue) : defaultValue;

        public string GetChildParameter(
            DialogueSettings settings, int childIndex, string parameterName, int index, string defaultValue = "") =>
            childIndex < childParameters.Count
                ? Lookup(settings.TOKEN_PARAMETER_NAME, childParameters[childIndex], parameterName, index, defaultValue)
                : defaultValue;
    }

    /// <summary>A parameter to write; without a name it is positional.</summary>
    public sealed record Parameter(string? name, string value);

    /// <summary>
    /// The value of the parameter with that name ("speed" finds "speed: 3"), or else the positional one at the index,
    /// which must not be named itself.
    /// </summary>
    private static string Lookup(
        string nameToken, List<string> parameters, string? parameterName, int index, string defaultValue)
    {
        if (!string.IsNullOrEmpty(parameterName))
        {
            foreach (var parameter in parameters)
            {
                var (name, value) = StringUtility.SplitHalf(parameter, nameToken);
                if (string.Equals(name.Trim(), parameterName, StringComparison.OrdinalIgnoreCase))
                {
                    return value.Trim();
                }
            }
        }

        if (!parameters.HasIndex(index))
        {
            return defaultValue;
        }

        var positional = parameters[index].Trim();
        var isNamed = nameToken.Length > 0 && positional.IndexOf(nameToken, StringComparison.Ordinal) > 0;
        return isNamed ? defaultValue : positional;
    }
}
