using System.Text.RegularExpressions;

namespace Quillo;

/// <summary>Splits comma-separated text into rows of cells.</summary>
public static partial class CSVReader
{
    /// <summary>Splits at every comma; quotes have no meaning.</summary>
    public static List<string[]> LoadCSV(string text) => ReadRows(text, line => line.Split(','));

    /// <summary>Splits at the commas outside double quotes, and leaves the quotes in the cells.</summary>
    public static List<string[]> LoadCSVRevice(string text) => ReadRows(text, UnquotedComma().Split);

    private static List<string[]> ReadRows(string text, Func<string, string[]> split)
    {
        using var reader = new StringReader(text);
        List<string[]> rows = [];
        while (reader.ReadLine() is { } line)
        {
            rows.Add(split(line));
        }

        return rows;
    }

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex UnquotedComma();
}
