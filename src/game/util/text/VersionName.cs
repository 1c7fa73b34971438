/// <summary>An application version of three numbers, which compare as numbers: 1.10.0 comes after 1.9.0.</summary>
public sealed class VersionName(int major, int minor, int patch)
{
    /// <summary>Reads any text, taking only the digits of each part and 0 for a part that gives no number.</summary>
    public VersionName(string? version) : this(Number(version, 0), Number(version, 1), Number(version, 2)) { }

    public int Major { get; set; } = major;

    public int Minor { get; set; } = minor;

    public int Patch { get; set; } = patch;

    private (int, int, int) Numbers => (Major, Minor, Patch);

    public static bool operator <(VersionName a, VersionName b) => a.Numbers.CompareTo(b.Numbers) < 0;

    public static bool operator >(VersionName a, VersionName b) => b < a;

    public static bool operator <=(VersionName a, VersionName b) => !(b < a);

    public static bool operator >=(VersionName a, VersionName b) => !(a < b);

    public static bool operator ==(VersionName? a, VersionName? b) => Equals(a, b);

    public static bool operator !=(VersionName? a, VersionName? b) => !Equals(a, b);

    public static string RemoveNonNumeric(string input) => string.Concat(input.Where(char.IsDigit));

    public override bool Equals(object? obj) => obj is VersionName other && Numbers == other.Numbers;

    public override int GetHashCode() => Numbers.GetHashCode();

    private static int Number(string? version, int place)
    {
        var part = version?.Split('.').ElementAtOrDefault(place) ?? "";
        return int.TryParse(RemoveNonNumeric(part), out var number) ? number : 0;
    }
}
