namespace Quillo;

/// <summary>Asks an authoring tool to label the elements of a list by their classes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ElementNameByClassAttribute : Attribute;
