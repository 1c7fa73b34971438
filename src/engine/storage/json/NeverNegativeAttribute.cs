namespace Quillo.Engine;

/// <summary>Marks a count that never falls below zero, so that a text holding a negative one is taken as damaged.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeverNegativeAttribute : Attribute;
