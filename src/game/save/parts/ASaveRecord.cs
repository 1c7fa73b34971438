using System.Reflection;

namespace Quillo.Core;

/// <summary>Plain saved data that compares by value and prints one line for each field.</summary>
public abstract class ASaveRecord
{
    /// <summary>
    /// What two equal records have in common, usually as a tuple. A list counts by identity unless it is wrapped in
    /// <see cref="InOrder"/>.
    /// </summary>
    protected abstract object? ComparedValues { get; }

    public static bool operator ==(ASaveRecord? a, ASaveRecord? b) => Equals(a, b);

    public static bool operator !=(ASaveRecord? a, ASaveRecord? b) => !Equals(a, b);

    public sealed override bool Equals(object? obj) =>
        ReferenceEquals(this, obj)
        || (obj is ASaveRecord other && other.GetType() == GetType() && Equals(ComparedValues, other.ComparedValues));

    public sealed override int GetHashCode() => ComparedValues?.GetHashCode() ?? 0;

    public sealed override string ToString() => string.Concat(
        GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.GetValue(this) switch
        {
            ASaveRecord nested => $"{field.Name}: {nested}",
            IList list => $"{field.Name}: {list.Cast<object>().ToList().ListToString()}\n",
            var value => $"{field.Name}: {value}\n",
        }));

    protected static object InOrder<T>(List<T> list) => new Elements<T>(list);

    private sealed class Elements<T>(List<T> list)
    {
        private readonly List<T> list = list;

        public override bool Equals(object? obj) => obj is Elements<T> other && list.IsEqual(other.list);

        public override int GetHashCode() => list.Count;
    }
}
