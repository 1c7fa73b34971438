/// <summary>The body of an animated figure.</summary>
public sealed class HumanComponent : Component
{
    public required Animator animator;
    public MeshView? renderer;
    public required Shape colldier;
    public ColliderTriggerListener? listener;
}
