namespace Fennick.SceneHelpers;

/// <summary>Reaches the named parameters of an animator by their hashes; a hash of no known name changes nothing.</summary>
public sealed class HashedAnimator : IHashedAnimator
{
    private readonly Animator animator;
    private readonly Dictionary<int, string> names = [];

    /// <param name="parameterNames">The parameters that may be set, since a hash cannot be turned back into a name.</param>
    public HashedAnimator(Animator animator, IEnumerable<string> parameterNames)
    {
        this.animator = animator;
        foreach (var name in parameterNames)
        {
            names[StringToHash(name)] = name;
        }
    }

    /// <summary>A 32-bit hash of a parameter's name, the same in every run (FNV-1a over its UTF-16 units).</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261;
        foreach (var unit in name)
        {
            hash = (hash ^ unit) * 16777619;
        }

        return unchecked((int)hash);
    }

    public void SetFloat(int hash, float value)
    {
        if (names.TryGetValue(hash, out var name))
        {
            animator.SetFloat(name, value);
        }
    }

    public void SetInteger(int hash, int value)
    {
        if (names.TryGetValue(hash, out var name))
        {
            animator.SetInteger(name, value);
        }
    }

    public void SetBool(int hash, bool value)
    {
        if (names.TryGetValue(hash, out var name))
        {
            animator.SetBool(name, value);
        }
    }

    public void SetTrigger(int hash)
    {
        if (names.TryGetValue(hash, out var name))
        {
            animator.SetTrigger(name);
        }
    }
}
