using System.Text;

namespace DialogueScripts;

/// <remarks>The writers that take lists take the elements that they write plain out of the caller's lists.</remarks>
public static partial class DialogueUtility
{
    private const string Line = "\n";

    public static string WriteParameter(string text) => ParameterOpening + text + ParameterClosing;

    public static string WriteParameter(Parameter parameter) => string.IsNullOrEmpty(parameter.name)
        ? WriteParameter(parameter.value)
        : WriteParameter($"{parameter.name}: {parameter.value}");

    public static string WriteCommand(string name, string parameter, bool wrapParameter = false) =>
        Head(name) + (wrapParameter ? WriteParameter(parameter) : parameter) + Line;

    public static string WriteCommand(string name, Parameter parameter, bool wrapParameter = false) =>
        Head(name) + (wrapParameter ? WriteParameter(parameter) : parameter.value) + Line;

    /// <summary>One parameter a line; the first one plain unless <paramref name="wrapFirst"/>.</summary>
    public static string WriteCommand(string name, List<string> parameters, bool wrapFirst = false)
    {
        var script = new StringBuilder(Head(name));
        if (!wrapFirst && parameters.Count > 0)
        {
            script.Append(TakeFirst(parameters)).Append(Line);
        }

        foreach (var parameter in parameters)
        {
            script.Append(WriteParameter(parameter)).Append(Line);
        }

        return script.ToString();
    }

    public static string WriteCommand(string name, List<Parameter> parameters) =>
        Head(name) + string.Concat(parameters.Select(parameter => WriteParameter(parameter) + Line));

    /// <summary>
    /// A header line with the command's own parameters, then a line for each child: its first value plain, the
    /// others in braces. The header's first parameter is plain when there are two or more and it is not to be wrapped.
    /// </summary>
    public static string WriteListCommand(
        string name, List<string>? parentParameters, List<List<string>> childParameters, bool wrapParentFirst = false)
    {
        var script = new StringBuilder(Head(name));
        if (parentParameters is { Count: >= 2 } && !wrapParentFirst)
        {
            script.Append(TakeFirst(parentParameters));
        }

        script.AppendJoin("", (parentParameters ?? []).Select(WriteParameter)).Append(Line);
        foreach (var child in childParameters.Where(child => child.Count > 0))
        {
            script.Append(TakeFirst(child)).AppendJoin("", child.Select(WriteParameter)).Append(Line);
        }

        return script.ToString();
    }

    public static string WriteListCommand(
        string name, List<Parameter>? parentParameters, List<List<Parameter>> childParameters)
    {
        var script = new StringBuilder(Head(name));
        script.AppendJoin("", (parentParameters ?? []).Select(WriteParameter)).Append(Line);
        foreach (var child in childParameters.Where(child => child.Count > 0))
        {
            script.Append(TakeFirst(child).value).AppendJoin("", child.Select(WriteParameter)).Append(Line);
        }

        return script.ToString();
    }

    /// <summary>The non-empty texts in braces, written from the last to the first.</summary>
    public static string WriteParameters(List<string> parameters) => string.Concat(
        Enumerable.Reverse(parameters).Where(parameter => parameter.Length > 0).Select(WriteParameter));

    /// <summary>The parameters in braces, written from the last to the first.</summary>
    public static string WriteParameters(List<Parameter?> parameters) =>
        string.Concat(Enumerable.Reverse(parameters).OfType<Parameter>().Select(WriteParameter));

    private static string Head(string name) => CommandOpening + name + CommandClosing + " ";

    private static T TakeFirst<T>(List<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
