namespace Fennick.General;

public static partial class StringUtility
{
    /// <summary>
    /// Swaps the old tokens for the new ones, alternately opening and closing: "*a*" becomes "&lt;i&gt;a&lt;/i&gt;".
    /// A missing closing token is logged; the text is replaced as far as it goes.
    /// </summary>
    public static string ReplaceTokens(
        string text, string oldOpenToken, string oldCloseToken, string newOpenToken, string newCloseToken)
    {
        if (oldOpenToken.Length == 0 || oldCloseToken.Length == 0)
        {
            return text;
        }

        var (replaced, isClosed) = oldOpenToken == oldCloseToken
            ? ReplaceMarks(text, oldOpenToken, newOpenToken, newCloseToken)
            : ReplacePairs(text, oldOpenToken, oldCloseToken, newOpenToken, newCloseToken);
        if (!isClosed)
        {
            Log.Info($"Expecting another: {oldCloseToken} in this text: {text}");
        }

        return replaced;
    }

    /// <summary>
    /// Each round searches from the start of the text. A text holds fewer pairs than it has characters, so no more rounds
    /// than that are run even when the new tokens hold the old ones.
    /// </summary>
    private static (string Text, bool IsClosed) ReplacePairs(
        string text, string oldOpen, string oldClose, string newOpen, string newClose)
    {
        for (int round = 0, rounds = text.Length; round < rounds; round++)
        {
            var open = text.IndexOf(oldOpen, StringComparison.Ordinal);
            if (open < 0)
            {
                break;
            }

            text = text.Remove(open, oldOpen.Length).Insert(open, newOpen);
            var close = text.IndexOf(oldClose, StringComparison.Ordinal);
            if (close < 0)
            {
                return (text, false);
            }

            text = text.Remove(close, oldClose.Length).Insert(close, newClose);
        }

        return (text, true);
    }

    /// <summary>One mark for both ends, replaced from the start; an odd number leaves a span open.</summary>
    private static (string Text, bool IsClosed) ReplaceMarks(string text, string mark, string newOpen, string newClose)
    {
        var replacedCount = 0;
        for (var at = text.IndexOf(mark, StringComparison.Ordinal);
             at >= 0;
             at = text.IndexOf(mark, at, StringComparison.Ordinal))
        {
            var replacement = replacedCount++ % 2 == 0 ? newOpen : newClose;
            text = text.Remove(at, mark.Length).Insert(at, replacement);
            at += replacement.Length;
        }

        return (text, replacedCount % 2 == 0);
    }
}
