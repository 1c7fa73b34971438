namespace Quillo.OutGame;

/// <summary>Shows the upgrade area, revealing it if it is still hidden.</summary>
public sealed class TQResponse_LookUpgradeArea : APointingResponse
{
    public override void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.OnTutorialLookAtUpgradeArea?.Invoke(questDefinition.isUseTutorialArrow);
}
