namespace Quillo.OutGame;

/// <summary>Shows the drill, and opens it for coal.</summary>
public sealed class TQResponse_LookDrill : APointingResponse
{
    public override void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.onTutorialLookAtDrill?.Invoke(questDefinition.isUseTutorialArrow);
}
