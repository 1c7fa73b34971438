namespace Quillo.Engine;

// Every search includes the object itself; downward ones go depth first, in child order.
public sealed partial class SceneObject
{
    /// <summary>The object's first behaviour of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match && !behaviour.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].IsActive)
            {
                found = children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node.behaviours.OfType<T>())];

    /// <summary>The object and everything below it.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false) => children
        .Where(child => includeInactive || child.IsActive)
        .SelectMany(child => child.Tree(includeInactive))
        .Prepend(this);

    /// <summary>Whether this is that object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
