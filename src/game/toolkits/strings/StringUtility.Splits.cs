/*
 * Cuts text at tokens, either once or by repeatedly storing a piece and going on with the trimmed
 * remainder. The splitters whose pieces begin or end with the token can report a leftover through
 * WarnSplit; SplitHalf and SplitEsc log nothing. EndOfValidatedPiece and IsOutsideEscape decide
 * which token occurrences count as cuts. Matching is ordinal, with or without case, so a match is
 * as long as its token and the index arithmetic relies on that.
 */
namespace Fennick.General;

public static partial class StringUtility
{
    /// <summary>Pieces that each begin with the token. Text before the first token is no piece.</summary>
    public static List<string> SplitAfterToken(
        string text, string splitToken, bool suppressWarning = false, bool caseSensitive = true)
    {
        List<string> pieces = [];
        var comparison = caseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        // A remainder of one character ends the loop without a warning.
        for (var rest = text; splitToken.Length > 0 && rest.Length >= 2;)
        {
            var start = rest.IndexOf(splitToken, comparison);
            if (start < 0)
            {
                WarnSplit(suppressWarning, $"expecting another '{splitToken}'\n in this text: ", rest, text);
                break;
            }

            var end = rest.IndexOf(splitToken, start + splitToken.Length, comparison);
            if (end < 0)
            {
                end = rest.Length;
            }

            pieces.Add(rest[start..end].Trim());
            // Only the piece is removed, so text before the first token stays in front: "intro [A]
            // [B]" split at "[" gives "[A]" and "[B]", then "intro" is left and logged.
            rest = rest.Remove(start, end - start).Trim();
        }

        return pieces;
    }

    /// <summary>
    /// Pieces that each begin with the token. A piece ends only at a token that is followed by the validator with no
    /// escaper in between: "[A] says [not this] [B]" splits at "[" before B with validator "]" and escaper " ".
    /// </summary>
    public static List<string> SplitAfterToken(
        string text, string splitToken, string validatorToken, List<string> escaperTokens, bool suppressWarning = false)
    {
        List<string> pieces = [];
        for (var rest = text; splitToken.Length > 0 && rest.Length > 0;)
        {
            var start = rest.IndexOf(splitToken, StringComparison.Ordinal);
            if (start < 0)
            {
                WarnSplit(suppressWarning, $"expecting another '{splitToken}'\n in this text: ", rest, text);
                break;
            }

            var end = EndOfValidatedPiece(rest, start, splitToken, validatorToken, escaperTokens);
            pieces.Add(rest[start..end].Trim());
            rest = rest.Remove(start, end - start).Trim();
        }

        return pieces;
    }

    /// <summary>Pieces that each end with the token; a remainder without one is no piece.</summary>
    public static List<string> SplitBeforeToken(
        string text, string splitToken, bool suppressWarning = false, bool caseSensitive = true)
    {
        List<string> pieces = [];
        var comparison = caseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        var rest = text;
        // The step that drops the finished piece is skipped by the break, so rest still holds the
        // tokenless remainder for the check after the loop: "a. b. c" split at "." logs "c".
        for (int at; splitToken.Length > 0 && rest.Length > 0; rest = rest[(at + splitToken.Length)..].Trim())
        {
            at = rest.IndexOf(splitToken, comparison);
            if (at < 0)
            {
                break;
            }

            pieces.Add(rest[..(at + splitToken.Length)].Trim());
        }

        if (splitToken.Length > 0 && rest.Length > 0)
        {
            WarnSplit(suppressWarning, $"expecting another '{splitToken}' in this text:\n", rest, text);
        }

        return pieces;
    }

    /// <summary>The text before and after the first token from <paramref name="startIndex"/>; neither is trimmed.</summary>
    public static (string Item1, string Item2) SplitHalf(
        string text, string splitToken, int startIndex = 0, SeparateByTokenMode mode = SeparateByTokenMode.ExcludeToken)
    {
        // An index outside the text counts as no match instead of throwing. The resulting pair of
        // empty strings also comes back when the text is just the token.
        var at = startIndex < 0 || startIndex > text.Length ? -1 : IndexOf(text, splitToken, startIndex);
        var after = at + splitToken.Length;
        // Text before startIndex is in neither half: "a=b=c" split at "=" from index 2 gives "b"
        // and "c".
        return at < 0
            ? ("", "")
            : mode switch
            {
                SeparateByTokenMode.ExcludeToken => (text[startIndex..at], text[after..]),
                SeparateByTokenMode.IncludeTokenInItem1 => (text[startIndex..after], text[after..]),
                SeparateByTokenMode.IncludeTokenInItem2 => (text[startIndex..at], text[at..]),
                _ => ("", ""),
            };
    }

    /// <summary>
    /// Pieces split at tokens outside escaping pairs, such as the commas of "a,(b,c),d" outside brackets; none for a
    /// missing or empty text. When both escapers are one mark, a token is outside after an even number of them.
    /// </summary>
    public static List<string>? SplitEsc(string? text, string splitToken, string escaperOpeningToken,
        string escaperClosingToken)
    {
        // The answer here is null, not an empty list, so callers must check for it.
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        if (splitToken.Length == 0)
        {
            return [text];
        }

        List<string> pieces = [];
        for (var rest = text; rest.Length > 0;)
        {
            var end = rest.IndexOf(splitToken, StringComparison.Ordinal);
            // Counting can restart with each remainder because every cut is made where the
            // escapers balance. An opening that is never closed keeps all the following text in
            // one piece.
            while (end >= 0 && !IsOutsideEscape(rest[..end], escaperOpeningToken, escaperClosingToken))
            {
                end = rest.IndexOf(splitToken, end + 1, StringComparison.Ordinal);
            }

            if (end < 0)
            {
                end = rest.Length;
            }

            pieces.Add(rest[..end]);
            // Dropping one token keeps empty pieces between neighbours but adds none after a final
            // token: "a,,b," gives "a", "" and "b".
            rest = ReplaceFirst(rest[end..].Trim(), splitToken, "");
        }

        return pieces;
    }

    /// <summary>
    /// Gives the exclusive end of the piece at start. In "[A] says [not this] [B]" the candidate at
    /// 9 has a space before its "]", so the search resumes at 14 and accepts the one at 20.
    /// </summary>
    private static int EndOfValidatedPiece(
        string text, int start, string token, string validator, List<string> escapers)
    {
        var candidate = text.IndexOf(token, start + token.Length, StringComparison.Ordinal);
        while (candidate >= 0)
        {
            var afterToken = candidate + token.Length;
            var validated = text.IndexOf(validator, afterToken, StringComparison.Ordinal);
            // With no validator after this candidate, no later one can have any either, so the
            // piece takes the rest.
            if (validated < 0)
            {
                return text.Length;
            }

            var stretch = text[afterToken..validated];
            var escaper = escapers.FirstOrDefault(escaper => stretch.Contains(escaper, StringComparison.Ordinal));
            if (escaper is null)
            {
                return candidate;
            }

            // Resuming after the escaper, not the validator, lets a token inside the stretch still
            // qualify: "[A] [x [B]" is cut before "[B]".
            var resume = afterToken + stretch.IndexOf(escaper, StringComparison.Ordinal) + escaper.Length;
            candidate = text.IndexOf(token, Math.Min(resume, text.Length), StringComparison.Ordinal);
        }

        return text.Length;
    }

    private static bool IsOutsideEscape(string before, string opening, string closing)
    {
        var opened = CountOverlapping(before, opening);
        return opening == closing ? opened % 2 == 0 : opened == CountOverlapping(before, closing);
    }

    private static int CountOverlapping(string text, string target)
    {
        var count = 0;
        // Stepping by one counts overlaps, so "aaa" holds "aa" twice. The upper bound stops an
        // empty target, which is found even at the end, before at + 1 leaves the text.
        for (var at = text.IndexOf(target, StringComparison.Ordinal);
             at >= 0 && at < text.Length;
             at = text.IndexOf(target, at + 1, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// Takes the whole text as well because rest has already lost the pieces cut from it.
    /// </summary>
    private static void WarnSplit(bool suppressWarning, string fault, string rest, string text) =>
        Warn(suppressWarning, $"[StringUtility] SeparateToList: {fault}{rest}\n\nLocated inside this text:\n{text}");
}
