/// <summary>Marks the stone that the player, and the miners who follow, would work on next.</summary>
public sealed class AssignArrowSystem : AGameSystem
{
    public const float ASSIGN_ARROW_OFFSET_Y = 4;

    private AssignArrow? assignArrow;

    public override void SetupEvents()
    {
        gameEvent.onGenerateAssignArrow += Generate;
        gameEvent.onRemoveAssignArrow += Remove;
    }

    private void Generate(SceneObject target)
    {
        var arrow = Resources.assignArrowPrefab.Create();
        arrow.Position = target.Position + ASSIGN_ARROW_OFFSET_Y * Vector3.UnitY;
        arrow.Rotation = Quaternion.Identity;
        assignArrow = arrow.Get<AssignArrow>();
    }

    private void Remove()
    {
        if (assignArrow.IsAlive())
            assignArrow.HideAndDestroyUI();
    }
}
