namespace Fennick.SceneHelpers;

/// <summary>A set of layers, one bit to a layer from 0 to 31.</summary>
public readonly record struct LayerMask(int value)
{
    public static implicit operator LayerMask(int value) => new(value);
}
