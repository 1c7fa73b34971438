using System.Diagnostics.CodeAnalysis;

namespace Fennick.SceneHelpers;

/// <summary>Finds objects and behaviours among an object's relatives, and clears or counts its children.</summary>
public static partial class ComponentUtility
{
    /// <summary>The first object of that name in any scene, active or not.</summary>
    public static SceneObject? Find(string goName) =>
        Stage.Objects(includeInactive: true).FirstOrDefault(candidate => candidate.Name == goName);

    /// <summary>Looks at all the children before it looks below any of them, and never at the root itself.</summary>
    public static SceneObject? FindDescendant(this SceneObject root, string targetName) =>
        root.Children.FirstOrDefault(child => child.Name == targetName)
        ?? root.Children.Select(child => child.FindDescendant(targetName)).FirstOrDefault(Liveness.IsAlive);

    public static bool TryFindDescendant(
        this SceneObject root, string targetName, [NotNullWhen(true)] out SceneObject? foundTarget) =>
        (foundTarget = root.FindDescendant(targetName)).IsAlive();

    /// <summary>Destroys the present children at the end of the frame; until then they still count.</summary>
    public static void DestroyChildren(this SceneObject parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
        }
    }

    public static void DestroyImmediateChildren(this SceneObject parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].DestroyNow();
        }
    }

    /// <summary>Counts the children whose own active flag is set, whatever the parent's.</summary>
    public static int GetActiveChildrenCount(this SceneObject parent) => parent.Children.Count(child => child.IsActive);

    /// <summary>Looks on the object itself, then above it, then below it.</summary>
    public static T? GetComponentInFamily<T>(this SceneObject member) where T : class =>
        member.FindInParents<T>() ?? member.FindInChildren<T>();

    public static T? GetComponentInFamily<T>(this Behaviour member) where T : class =>
        member.SceneObject.GetComponentInFamily<T>();

    public static bool TryGetComponentInFamily<T>(this SceneObject member, [NotNullWhen(true)] out T? targetComponent)
        where T : class => (targetComponent = member.GetComponentInFamily<T>()) is not null;

    public static bool TryGetComponentInFamily<T>(this Behaviour member, [NotNullWhen(true)] out T? targetComponent)
        where T : class => member.SceneObject.TryGetComponentInFamily(out targetComponent);

    /// <summary>Lists those on the object itself, then those above it, then those below it, each once.</summary>
    public static List<T> GetComponentsInFamily<T>(this SceneObject member) where T : class
    {
        var found = new List<T>();
        for (var holder = member; holder is not null; holder = holder.Parent)
        {
            found.AddRange(holder.Behaviours.OfType<T>());
        }

        return [.. found.Union(member.FindAllInChildren<T>())];
    }

    public static bool TryGetComponentInChildren<T>(
        this Behaviour parent, bool includeInactive, [NotNullWhen(true)] out T? targetComponent)
        where T : class => (targetComponent = parent.SceneObject.FindInChildren<T>(includeInactive)) is not null;

    public static bool TryInstantiate(
        this Template? template, [NotNullWhen(true)] out SceneObject? instantiatedObject, SceneObject? parent) =>
        (instantiatedObject = template?.Instantiate(parent)) is not null;

    public static bool TryInstantiate<T>(
        this Template<T>? template, [NotNullWhen(true)] out T? instantiatedObject, SceneObject? parent)
        where T : Behaviour => (instantiatedObject = template?.Instantiate(parent)) is not null;
}
