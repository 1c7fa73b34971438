namespace Quillo;

/// <summary>Asks an authoring tool to accept only objects that carry a behaviour of a type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ComponentRestrictionAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}
