/*
 * Raises onTutorialSpawnSpawner when the quest starts, and inherits the removal of the arrow at
 * its end.
 */
namespace Quillo.OutGame;

/// <summary>Reveals the miner tent.</summary>
public sealed class TQResponse_PopTent : APointingResponse
{
    public override void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.onTutorialSpawnSpawner?.Invoke(questDefinition.isUseTutorialArrow);
}
