namespace Fennick.SceneHelpers;

/// <summary>An animator whose parameters are reached by the hash of their names.</summary>
public interface IHashedAnimator
{
    void SetFloat(int hash, float value);

    void SetInteger(int hash, int value);

    void SetBool(int hash, bool value);

    void SetTrigger(int hash);
}
