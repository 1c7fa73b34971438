namespace Quillo.Core;

/// <summary>A local calendar time to the second; year 0 means unset.</summary>
public sealed class DateTimeRaw(int year, int month, int day, int hour, int minute, int second) : ASaveRecord
{
    public int year = year;
    public int month = month;
    public int day = day;
    public int hour = hour;
    public int minute = minute;
    public int second = second;

    public DateTimeRaw() : this(0, 0, 0, 0, 0, 0) { }

    public DateTimeRaw(DateTime time) : this(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second) { }

    public DateTimeRaw(DateTimeRaw? other) : this()
    {
        if (other is not null)
        {
            (year, month, day) = (other.year, other.month, other.day);
            (hour, minute, second) = (other.hour, other.minute, other.second);
        }
    }

    protected override object ComparedValues => (year, month, day, hour, minute, second);

    private bool IsOnTheCalendar =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
        && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;

    /// <summary>The local time, or the present one when this is unset or, from a damaged file, impossible.</summary>
    public DateTime ToDateTime() =>
        IsOnTheCalendar ? new DateTime(year, month, day, hour, minute, second, DateTimeKind.Local) : Clock.Now;
}
