/// <summary>Owns the scene's one tutorial arrow, which is made when it is first needed.</summary>
public sealed class TutorialArrowSystem : AGameSystem
{
    public override void SetupEvents()
    {
        gameEvent.onGenerateTutorialArrow += Aim;
        gameEvent.onRemoveTutorialArrow += () => gameStat.tutorialArrow?.StopAiming();
    }

    private void Aim(SceneObject origin, SceneObject target)
    {
        gameStat.tutorialArrow ??= Resources.TutorialArrowPrefab.Instantiate();
        gameStat.tutorialArrow.StartAiming(origin, target);
        gameStat.tutorialArrowTargetObject = target;
    }
}
