namespace Quillo;

/// <summary>Asks an authoring tool to label a field by the name of the object that it holds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObjectNameAttribute : Attribute;
