/*
 * Stores a time as six plain numbers, so that an unset time, which a DateTime cannot express as
 * year 0, can be written too.
 */
namespace SaveDataModels.v6;

/// <summary>A local calendar time, as stored; year 0 means unset.</summary>
public sealed class DateTimeRaw
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int second;

    /// <summary>
    /// Leaves all six fields at 0, the unset state.
    /// </summary>
    public DateTimeRaw() { }

    public DateTimeRaw(int year, int month, int day, int hour, int minute, int second) =>
        (this.year, this.month, this.day, this.hour, this.minute, this.second) = (year, month, day, hour, minute, second);

    /// <summary>
    /// Fractions of a second and the DateTime's Kind are dropped.
    /// </summary>
    public DateTimeRaw(DateTime time) : this(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second) { }

    /// <inheritdoc cref="Quillo.Core.DateTimeRaw.ToDateTime"/>
    public DateTime ToDateTime() => Utility_v6.FromSaveDataModel(this).ToDateTime();
}
