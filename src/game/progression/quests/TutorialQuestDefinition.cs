namespace Quillo.OutGame;

/// <summary>One step of a floor's quest chain.</summary>
public sealed class TutorialQuestDefinition : AMissionDefinition
{
    /// <summary>Whether the responses also point the tutorial arrow at their target.</summary>
    public bool isUseTutorialArrow;

    /// <summary>The responses that run when the quest starts and when it ends.</summary>
    public List<Union<ATQStartResponseAttribute>> actOnStarted = [];
}
