namespace Quillo.Engine;

/// <summary>Marks a text that may be null but is never empty, so that a text file holding an empty one is taken as damaged.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeverEmptyAttribute : Attribute;
