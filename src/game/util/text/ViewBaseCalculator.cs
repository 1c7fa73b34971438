/// <summary>Writes amounts short, with one decimal and "K" for thousands or "M" for millions.</summary>
public static class ViewBaseCalculator
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;

    /// <summary>Rounds half to even, as prices and gains are shown.</summary>
    public static string TranslateShortAmount(int number) =>
        number < Thousand ? number.ToString() : Shorten(number, MidpointRounding.ToEven);

    /// <summary>Rounds down, so that a counter never shows more than there is.</summary>
    public static string TranslateShortAmountFloor(int number) =>
        number < Thousand ? number.ToString() : Shorten(number, MidpointRounding.ToNegativeInfinity);

    public static string TranslateShortAmount(float number)
    {
        var hundredths = float.Parse(number.ToString("f2"));
        return hundredths < Thousand ? hundredths.ToString() : Shorten(hundredths, MidpointRounding.ToEven);
    }

    public static string TranslateShortAmountFloor(float number) =>
        number < Thousand ? number.ToString() : Shorten(number, MidpointRounding.ToNegativeInfinity);

    /// <summary>Whether the amount held (the first) covers the one required, or at least reads the same.</summary>
    public static bool IsViewedMoneyGreaterThanViewedRequire(int number1, int number2) =>
        number1 >= number2 || TranslateShortAmount(number1) == TranslateShortAmount(number2);

    private static string Shorten(float number, MidpointRounding rounding)
    {
        var (unit, suffix) = number < Million ? (Thousand, "K") : (Million, "M");
        var tenths = MathF.Round(number / (unit / 10), rounding);
        return $"{tenths / 10:f1}{suffix}";
    }
}
