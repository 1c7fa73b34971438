namespace Quillo.OutGame;

/// <summary>A response that may put up the tutorial arrow, and takes it down when its quest ends.</summary>
public abstract class APointingResponse : ATQStartResponseAttribute
{
    public sealed override void OnTutorialQuestEnded(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.onRemoveTutorialArrow?.Invoke();
}
