/*
 * Pins down the exact texts and numbers made by the formatting helpers: shortened amounts, minutes
 * and seconds, and version names. Most cases sit next to a boundary where rounding, truncation or
 * parsing changes its answer. The calculators are called directly without a Headless application,
 * so the only state to prepare is the culture.
 */
using System.Globalization;

namespace Quillo.Tests;

public sealed class ShortTextTests
{
    /// <summary>
    /// xUnit runs this before each case, so the decimal sign is a point whatever the machine's
    /// culture is.
    /// </summary>
    public ShortTextTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Rounding happens on tenths, with halves going to the even digit: 1050 gives 10.5 and so
    /// 1.0K, 1150 gives 11.5 and so 1.2K, 1250 gives 12.5 and so 1.2K. The unit is chosen before
    /// rounding, which is why 999,950 reads 1000.0K and not 1.0M. Negative amounts stay
    /// unshortened.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1500", "-1500")]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.0K", "1.0K")]
    [InlineData(1050, "1.0K", "1.0K")]
    [InlineData(1051, "1.1K", "1.0K")]
    [InlineData(1150, "1.2K", "1.1K")]
    [InlineData(1250, "1.2K", "1.2K")]
    [InlineData(1299, "1.3K", "1.2K")]
    [InlineData(1999, "2.0K", "1.9K")]
    [InlineData(99_950, "100.0K", "99.9K")]
    [InlineData(999_950, "1000.0K", "999.9K")]
    [InlineData(999_999, "1000.0K", "999.9K")]
    [InlineData(1_000_000, "1.0M", "1.0M")]
    [InlineData(1_050_000, "1.0M", "1.0M")]
    [InlineData(1_150_000, "1.2M", "1.1M")]
    [InlineData(1_999_999, "2.0M", "1.9M")]
    [InlineData(123_456_789, "123.5M", "123.4M")]
    [InlineData(int.MaxValue, "2147.5M", "2147.4M")]
    public void AmountsAreShortenedInSinglePrecisionWithHalvesToEven(int number, string rounded, string floored)
    {
        Assert.Equal(rounded, ViewBaseCalculator.TranslateShortAmount(number));
        Assert.Equal(floored, ViewBaseCalculator.TranslateShortAmountFloor(number));
    }

    /// <summary>
    /// Below 1000 the two differ: one rounds to two decimals, the other leaves the fraction as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(999.994f, "999.99", "999.994")]
    [InlineData(1234.5f, "1.2K", "1.2K")]
    [InlineData(2_500_000f, "2.5M", "2.5M")]
    public void FloatAmountsShortenAlike(float number, string rounded, string floored)
    {
        Assert.Equal(rounded, ViewBaseCalculator.TranslateShortAmount(number));
        Assert.Equal(floored, ViewBaseCalculator.TranslateShortAmountFloor(number));
    }

    /// <summary>
    /// 1049 passes for 1050 because both read 1.0K, so a player is not refused over a difference
    /// the screen hides. 999 against 1000 fails, as it reads 999 and not 1.0K.
    /// </summary>
    [Theory]
    [InlineData(1049, 1050, true)]
    [InlineData(999, 1000, false)]
    [InlineData(5, 3, true)]
    [InlineData(3, 5, false)]
    public void AnAmountIsEnoughWhenItIsOrReadsAsMuch(int held, int required, bool enough) =>
        Assert.Equal(enough, ViewBaseCalculator.IsViewedMoneyGreaterThanViewedRequire(held, required));

    /// <summary>
    /// Fractions are cut off, and minutes run on past 60. Negative times are cut toward zero, and
    /// both parts keep their sign: -61 gives -1 minute and -1 second.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(5.9f, "00:05")]
    [InlineData(61.5f, "01:01")]
    [InlineData(900, "15:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "60:00")]
    [InlineData(86_400, "1440:00")]
    [InlineData(-1, "00:-01")]
    [InlineData(-61, "-01:-01")]
    public void TimesAreWholeMinutesAndSecondsWithoutHours(float seconds, string text) =>
        Assert.Equal(text, MathUtility.SecondsToTimeString(seconds));

    /// <summary>
    /// Non-digits are dropped from each part, so "3-beta4" becomes 34, and a missing or empty part
    /// is 0. So is 2147483648, one more than an int can hold, and a digit from outside 0 to 9.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 1, 2, 3)]
    [InlineData("", 0, 0, 0)]
    [InlineData(null, 0, 0, 0)]
    [InlineData("1", 1, 0, 0)]
    [InlineData("ver1.2", 1, 2, 0)]
    [InlineData("1..3", 1, 0, 3)]
    [InlineData("1.2.3.4", 1, 2, 3)]
    [InlineData("1.2.3-beta4", 1, 2, 34)]
    [InlineData("abc", 0, 0, 0)]
    [InlineData("1.2147483648.0", 1, 0, 0)]
    [InlineData("1.\u0663.0", 1, 0, 0)]
    public void AVersionTextKeepsTheDigitsOfItsFirstThreeParts(string? text, int major, int minor, int patch)
    {
        var version = new VersionName(text);
        Assert.Equal((major, minor, patch), (version.Major, version.Minor, version.Patch));
    }

    [Fact]
    public void VersionsCompareAsNumbers()
    {
        VersionName v1_9 = new("1.9"), v1_10 = new("1.10.0"), same = new(1, 9, 0);

        // Compared as text, 1.10 would come before 1.9.
        Assert.True(v1_10 > new VersionName("1.9.9") && new VersionName("2") > new VersionName("1.99.99"));
        Assert.True(v1_9 < v1_10 && v1_9 <= same && v1_9 >= same && !(v1_9 < same) && !(v1_9 > same));
        Assert.True(v1_9 == same && v1_9.Equals(same) && v1_9.GetHashCode() == same.GetHashCode());
        Assert.True((VersionName?)null == null && v1_9 != null && !v1_9.Equals("1.9.0"));
    }
}
