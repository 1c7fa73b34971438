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
        var above = target.Position + ASSIGN_ARROW_OFFSET_Y * Vector3.Up;
        assignArrow = Resources.assignArrowPrefab.Instantiate(above, Quaternion.Identity);
    }

    private void Remove()
    {
        if (assignArrow.IsAlive())
        {
            assignArrow.HideAndDestroyUI();
        }
    }
}
