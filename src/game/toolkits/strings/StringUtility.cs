using System.Text;

namespace Fennick.General;

/// <summary>
/// Cuts text at marker tokens. Text that does not hold the tokens it should is logged, and the operation answers a
/// neutral value: the empty text, or the pieces found so far. An empty token cuts nothing.
/// </summary>
public static partial class StringUtility
{
    /// <summary>How many occurrences <see cref="IndexesOf"/> lists at the most.</summary>
    private const int MaxIndexes = 251;

    public enum SeparateByTokenMode
    {
        ExcludeToken = 0,
        IncludeTokenInItem1 = 1,
        IncludeTokenInItem2 = 2,
    }

    public static string ReplaceFirst(string text, string search, string replace)
    {
        var at = search.Length == 0 ? -1 : text.IndexOf(search, StringComparison.Ordinal);
        return at < 0 ? text : string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + search.Length));
    }

    public static string ReplaceFirst(string text, IEnumerable<string> searches, string replace) =>
        searches.Aggregate(text, (current, search) => ReplaceFirst(current, search, replace));

    /// <summary>The trimmed text between the first opening token and the next closing token.</summary>
    /// <param name="defaultValue">The answer when that text is empty, unless it is empty itself.</param>
    public static string Extract(
        string text, string openToken, string closeToken, string defaultValue = "", bool suppressWarning = false) =>
        ExtractFrom(text, IndexOf(text, openToken), openToken, closeToken, defaultValue, suppressWarning);

    /// <summary>As <see cref="Extract"/>, from the last opening token.</summary>
    public static string ExtractLast(
        string text, string openToken, string closeToken, string defaultValue = "", bool suppressWarning = false) =>
        ExtractFrom(
            text, openToken.Length == 0 ? -1 : text.LastIndexOf(openToken, StringComparison.Ordinal), openToken,
            closeToken, defaultValue, suppressWarning);

    /// <summary>Every span that <see cref="Extract"/> finds, in order, up to the first empty one.</summary>
    public static List<string> ExtractAll(
        string text, string openToken, string closeToken, string defaultValue = "", bool suppressWarning = false)
    {
        List<string> spans = [];
        while (Extract(text, openToken, closeToken, defaultValue, suppressWarning) is { Length: > 0 } span)
        {
            spans.Add(span);
            text = RemoveByTokens(text, openToken, closeToken, 1);
            if (text.Length == 0)
            {
                break;
            }
        }

        return spans;
    }

    /// <summary>Removes up to <paramref name="count"/> spans from an opening token to the closing token after it.</summary>
    /// <param name="count">Negative for no limit.</param>
    public static string RemoveByTokens(string? text, string openToken, string closeToken, int count = -1)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        if (openToken.Length == 0 || closeToken.Length == 0)
        {
            return text;
        }

        for (var open = IndexOf(text, openToken); open >= 0 && count != 0; open = IndexOf(text, openToken), count--)
        {
            var close = text.IndexOf(closeToken, open + openToken.Length, StringComparison.Ordinal);
            if (close < 0)
            {
                Log.Info($"[StringUtility] RemoveByTokens: expecting another '{closeToken}' in this text:\n{text}");
                break;
            }

            text = text.Remove(open, close + closeToken.Length - open).Trim();
        }

        return text;
    }

    /// <summary>Every occurrence of <paramref name="target"/>, overlapping ones too, up to 251.</summary>
    public static List<int> IndexesOf(string text, string target)
    {
        List<int> indexes = [];
        for (var dropped = 0; indexes.Count < MaxIndexes && dropped < text.Length;)
        {
            var at = text.IndexOf(target, dropped, StringComparison.Ordinal);
            if (at < 0)
            {
                break;
            }

            indexes.Add(at);
            dropped = at + 1;
        }

        return indexes;
    }

    /// <summary>The text's UTF-8 bytes as upper-case hex pairs joined by "-".</summary>
    public static string GetHex(string text) => BitConverter.ToString(Encoding.UTF8.GetBytes(text));

    /// <summary>The text whose UTF-8 bytes the hex pairs give; an odd last digit is ignored.</summary>
    public static string GetString(string hex)
    {
        var digits = hex.Replace("-", "", StringComparison.Ordinal);
        try
        {
            return Encoding.UTF8.GetString(Convert.FromHexString(digits.AsSpan(0, digits.Length / 2 * 2)));
        }
        catch (FormatException)
        {
            Log.Info($"[StringUtility] GetString: not hex: {hex}");
            return "";
        }
    }

    private static string ExtractFrom(
        string text, int open, string openToken, string closeToken, string defaultValue, bool suppressWarning)
    {
        if (openToken.Length == 0 || closeToken.Length == 0)
        {
            return "";
        }

        var close = text.IndexOf(closeToken, open < 0 ? 0 : Math.Min(open + 1, text.Length), StringComparison.Ordinal);
        string? fault = null;
        if (open < 0 || close < 0)
        {
            fault = $"cannot find '{(open < 0 ? openToken : closeToken)}' in this text:";
        }
        else if (close < open + openToken.Length)
        {
            fault = "Length is less than zero in this text:";
        }

        if (fault is not null)
        {
            Warn(suppressWarning, $"[StringUtility] ExtractByTokens: {fault}\n{text}");
            return "";
        }

        var span = text[(open + openToken.Length)..close].Trim();
        return span.Length == 0 && defaultValue.Length > 0 ? defaultValue : span;
    }

    private static int IndexOf(string text, string token, int start = 0) =>
        token.Length == 0 ? -1 : text.IndexOf(token, start, StringComparison.Ordinal);

    private static void Warn(bool suppressWarning, string line)
    {
        if (!suppressWarning)
        {
            Log.Info(line);
        }
    }
}
