/// <summary>Asks an editor to show a field as read-only; it does nothing in play.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LockAttribute : Attribute;
