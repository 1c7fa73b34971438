namespace Fennick.SceneHelpers;

/// <summary>
/// The middles of the edges and the corners of a flat box, around its object's world position and scaled by the
/// object's local scale. The box's own offset is left out, on purpose: the points follow the object.
/// </summary>
public static class BoxCollider2DUtility
{
    public static Vector2 GetTopPos(this BoxCollider2D box) => Centre(box) + new Vector2(0, Half(box).Y);

    public static Vector2 GetBottomPos(this BoxCollider2D box) => Centre(box) - new Vector2(0, Half(box).Y);

    public static Vector2 GetRightPos(this BoxCollider2D box) => Centre(box) + new Vector2(Half(box).X, 0);

    public static Vector2 GetLeftPos(this BoxCollider2D box) => Centre(box) - new Vector2(Half(box).X, 0);

    public static Vector2 GetTopLeftPos(this BoxCollider2D box) => Centre(box) + Half(box) * new Vector2(-1, 1);

    public static Vector2 GetTopRightPos(this BoxCollider2D box) => Centre(box) + Half(box);

    public static Vector2 GetBottomLeftPos(this BoxCollider2D box) => Centre(box) - Half(box);

    public static Vector2 GetBottomRightPos(this BoxCollider2D box) => Centre(box) + Half(box) * new Vector2(1, -1);

    public static Vector2 GetScaledSize(this BoxCollider2D box) =>
        box.size * new Vector2(box.SceneObject.LocalScale.X, box.SceneObject.LocalScale.Y);

    private static Vector2 Centre(BoxCollider2D box) =>
        new(box.SceneObject.Position.X, box.SceneObject.Position.Y);

    private static Vector2 Half(BoxCollider2D box) => box.GetScaledSize() * 0.5f;
}
