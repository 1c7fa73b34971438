namespace Quillo.OutGame;

/// <summary>The parts of a view of the current quest.</summary>
public sealed class CurrentTutorialQuestView : AMissionView
{
    public required Label descriptionText;
    public required Label progressText;
    public required Slider progressSlider;
    public required Animator animator;
    public required SceneObject rewardRoot;
    public required RewardItemView rewardItemView;
}
