namespace Quillo.IAP;

/// <summary>A running sale, or the pause that follows one: when it began and how long it lasts.</summary>
public sealed class PriceOffData : ASaveRecord
{
    /// <summary>When it began, as <see cref="DateTime.ToBinary"/> of the local time.</summary>
    public long appearDateTimeBinary;

    /// <summary>Its length in seconds.</summary>
    public int endTime;

    public PriceOffData() { }

    /// <summary>One that begins now.</summary>
    public PriceOffData(int endTime)
    {
        appearDateTimeBinary = Clock.Now.ToBinary();
        this.endTime = endTime;
    }

    public double ElapsedSeconds => (Clock.Now - DateTime.FromBinary(appearDateTimeBinary)).TotalSeconds;

    public bool HasRunOut => ElapsedSeconds >= endTime;

    protected override object ComparedValues => (appearDateTimeBinary, endTime);
}
