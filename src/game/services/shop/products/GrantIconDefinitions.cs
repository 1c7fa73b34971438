namespace Quillo.IAP;

/// <summary>The icons of grants that have no model to take one from.</summary>
public sealed class GrantIconDefinitions
{
    public List<AGrantIconDefGroup> defs = [];

    public T? GetIconDefGroup<T>() where T : AGrantIconDefGroup => defs.OfType<T>().FirstOrDefault();

    public List<Type> GetImplementedGroupTypes() => defs.ConvertAll(group => group.GetType());
}
