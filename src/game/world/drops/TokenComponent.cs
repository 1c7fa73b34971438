/// <summary>A token as a pick-up of its own; the tokens of stones are <see cref="DropItemComponent"/>s.</summary>
public sealed class TokenComponent : Component
{
    public DropItemAttribute? attribute;
    public Shape? collider;
    public SceneObject? effect;
    public bool isEffect;
    public int parentResourceIndex = -1;
    public DropItemAnimator? dropItemAnimator;
    public bool isCaptured;
}
