namespace Fennick.SceneHelpers;

/// <summary>A flat box around its object, for the edge and corner points of <see cref="BoxCollider2DUtility"/>.</summary>
public sealed class BoxCollider2D : Behaviour
{
    /// <summary>Width and height in units, before the object's scale.</summary>
    public Vector2 size = Vector2.One;

    /// <summary>From the object's position, in units; the edge and corner points do not apply it.</summary>
    public Vector2 offset;
}
