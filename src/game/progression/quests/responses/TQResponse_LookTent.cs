/*
 * Raises OnTutorialLookSpawner with the quest's arrow flag at the start; the base class takes the
 * arrow down.
 */
namespace Quillo.OutGame;

/// <summary>Shows the miner tent.</summary>
public sealed class TQResponse_LookTent : APointingResponse
{
    public override void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.OnTutorialLookSpawner?.Invoke(questDefinition.isUseTutorialArrow);
}
