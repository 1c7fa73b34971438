namespace Quillo.Core;

/// <summary>Who the player is and when they played.</summary>
public sealed class PlayerInfoSaveData : ASaveRecord, ISaveData
{
    /// <summary>The permanent player id, given on the first start.</summary>
    public string? id;

    /// <summary>Whole seconds of play over all runs.</summary>
    public int playTime;

    /// <summary>Start of the previous run.</summary>
    public DateTimeRaw lastLoginDate = LongAgo();

    /// <summary>Last periodic save of the previous run.</summary>
    public DateTimeRaw lastLogoutDate = LongAgo();

    /// <summary>Start of this run.</summary>
    public DateTimeRaw currentLoginDate = LongAgo();

    /// <summary>Latest periodic save.</summary>
    public DateTimeRaw currentLogoutDate = LongAgo();

    /// <summary>Number of starts.</summary>
    public int loginCount;

    /// <summary>Grows by one at the first start of each local day.</summary>
    public int loginCountByDay = 1;

    protected override object ComparedValues =>
        (id, playTime, lastLoginDate, lastLogoutDate, currentLoginDate, currentLogoutDate, loginCount,
            loginCountByDay);

    private static DateTimeRaw LongAgo() => new(1900, 1, 1, 1, 0, 0);
}
