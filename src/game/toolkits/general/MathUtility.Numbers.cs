namespace Fennick.General;

public static partial class MathUtility
{
    /// <summary>
    /// The numbers divided by all the factors they share, as [4, 8] gives [1, 2]. A list with a negative number comes
    /// back as it is, the same list; any other answer is a copy.
    /// </summary>
    public static List<int> GetRatio(List<int> numbers)
    {
        if (numbers.Count == 0)
        {
            Log.Info("[MathUtility] GetRatio: there are no numbers to reduce.");
            return [];
        }

        var smallest = numbers.Min();
        if (smallest < 0)
        {
            return numbers;
        }

        var ratio = new List<int>(numbers);
        for (var divider = 2; divider <= smallest;)
        {
            if (ratio.TrueForAll(number => number % divider == 0))
            {
                for (var i = 0; i < ratio.Count; i++)
                {
                    ratio[i] /= divider;
                }
            }
            else
            {
                divider++;
            }
        }

        return ratio;
    }

    /// <summary>Solves xCurrent / xTotal = yCurrent / yTotal for xCurrent; a zero divisor is not guarded.</summary>
    public static void CrossOp(out float xCurrent, float xTotal, float yCurrent, float yTotal) =>
        xCurrent = xTotal * yCurrent / yTotal;

    /// <summary>Solves the same proportion for xTotal.</summary>
    public static void CrossOp(float xCurrent, out float xTotal, float yCurrent, float yTotal) =>
        xTotal = xCurrent * yTotal / yCurrent;
}
