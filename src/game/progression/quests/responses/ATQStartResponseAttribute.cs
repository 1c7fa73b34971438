namespace Quillo.OutGame;

/// <summary>Shows the player where a quest is done.</summary>
public abstract class ATQStartResponseAttribute
{
    public abstract void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent);

    public virtual void OnTutorialQuestEnded(TutorialQuestDefinition questDefinition, GameEvent gameEvent) { }
}
