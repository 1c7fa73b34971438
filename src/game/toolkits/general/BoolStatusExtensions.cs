namespace Fennick.General;

public static class BoolStatusExtensions
{
    /// <summary>The switch's own value, or the given one when it says to leave it.</summary>
    public static bool GetBool(this BoolStatus status, bool defaultValue) => status switch
    {
        BoolStatus.False => false,
        BoolStatus.True => true,
        _ => defaultValue,
    };
}
