namespace Quillo.OutGame;

/// <summary>Holds a <see cref="CurrentTutorialQuestView"/> under a root that can be hidden.</summary>
public sealed class TutorialQuestUI : Behaviour
{
    public required SceneObject root;
    public required CurrentTutorialQuestView currentTutorialQuestView;
}
