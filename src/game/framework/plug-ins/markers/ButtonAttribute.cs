namespace Quillo;

/// <summary>Asks an authoring tool to show a button that calls a method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ButtonAttribute(string label, string method) : Attribute
{
    public readonly string label = label;
    public readonly string method = method;
}
