namespace Quillo;

/// <summary>Finds plug-ins by looking through the game's code, always in the same order.</summary>
public class SubClassGetter
{
    /// <summary>Every subtype of a type, abstract and generic ones too, in definition order.</summary>
    public static List<Type> GetSubClassesOnEditor(Type parent, Func<Type, bool>? predicate = null) =>
    [
        .. new[] { typeof(SubClassGetter).Assembly, parent.Assembly }
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.MetadataToken))
            .Where(type => type != parent && parent.IsAssignableFrom(type) && (predicate?.Invoke(type) ?? true)),
    ];

    /// <summary>The candidates for <typeparamref name="T"/> of which an object can be made.</summary>
    public static IEnumerable<Type> ConcreteTypes<T>() =>
        new SubClassGetter<T>([]).targetTypes.Where(type => !type.IsAbstract);

    /// <summary>A new object of a candidate type, from its parameterless constructor.</summary>
    public static T Create<T>(Type type) =>
        (T)(Activator.CreateInstance(type) ?? throw new InvalidOperationException($"Cannot create a {type.Name}."));
}

/// <summary>Lists the non-generic types that can stand for <typeparamref name="T"/>, abstract ones included.</summary>
public sealed class SubClassGetter<T> : SubClassGetter
{
    public readonly Type[] targetTypes;

    /// <summary>The names of the target types, without namespace.</summary>
    public readonly string[] typeNames;

    public SubClassGetter(IEnumerable<Type> excluded)
    {
        targetTypes = [.. GetSubClassesOnEditor(typeof(T), type => !type.IsGenericType).Except(excluded)];
        typeNames = [.. targetTypes.Select(type => type.Name)];
    }
}
