namespace Quillo.OutGame;

/// <summary>Points at the nearest stone of one kind.</summary>
public sealed class TQResponse_LookOre : APointingResponse
{
    public required DropItemAttribute stoneDropitem;

    /// <summary>Whether the camera visits the stone.</summary>
    public bool isForce;

    public override void OnTutorialQuestStarted(TutorialQuestDefinition questDefinition, GameEvent gameEvent) =>
        gameEvent.onTutorialTargetResource?.Invoke(stoneDropitem, questDefinition.isUseTutorialArrow, isForce);
}
