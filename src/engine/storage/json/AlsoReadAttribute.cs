namespace Quillo.Engine;

/// <summary>Gives a field a second JSON key, which is read but never written.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AlsoReadAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
