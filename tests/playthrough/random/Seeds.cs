/*
 * Expands each comma-separated part in the order written, keeping duplicates; blank text gives an
 * empty list.
 */
namespace Quillo.Playthrough;

/// <summary>Reads a list of seeds such as "1-50" or "3,7,9", or both mixed: "1-5,9".</summary>
public static class Seeds
{
    public static List<int> Parse(string text)
    {
        List<int> seeds = [];
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-');
            // The minus of "-5" splits too, leaving an empty first end that does not parse.
            if (ends.Length is < 1 or > 2 || !ends.All(end => int.TryParse(end, out var seed) && seed >= 0))
            {
                throw new FormatException($"\"{part}\" is no seed and no range of seeds such as 1-50.");
            }

            // A lone "9" has one end, so first and last are both 9.
            var (first, last) = (int.Parse(ends[0]), int.Parse(ends[^1]));
            if (last < first)
            {
                throw new FormatException($"The range \"{part}\" runs backwards.");
            }

            // Both ends count: "3-5" adds 5 - 3 + 1 = 3 seeds.
            seeds.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return seeds;
    }
}
