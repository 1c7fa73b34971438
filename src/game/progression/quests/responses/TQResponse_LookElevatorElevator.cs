namespace Quillo.OutGame;

/// <summary>Shows the lift where ore is sold, revealing it if it is still hidden.</summary>
public sealed class TQResponse_LookElevatorElevator : APointingResponse
{
    public override void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.onTutorialLookElevator?.Invoke(questDefinition.isUseTutorialArrow);
}
