namespace Quillo.IAP;

/// <summary>A running sale, or the pause that follows one, which begins when it is made.</summary>
public sealed class PriceOffData(int endTime)
{
    /// <summary>The start, as <see cref="DateTime.ToBinary"/> of the local time.</summary>
    public long appearDateTimeBinary = Clock.Now.ToBinary();

    /// <summary>The length in seconds.</summary>
    public int endTime = endTime;
}
