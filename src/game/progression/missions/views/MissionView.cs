/*
 * Show writes a mission's definition and progress into the widgets in one pass and keeps neither,
 * so it has to be called again after progress or a claim.
 */
namespace Quillo.OutGame;

/// <summary>Shows one mission with its progress, its rewards and a button to claim them.</summary>
public sealed class MissionView : Behaviour
{
    private static readonly Color UnclaimableText = new(0.5f, 0.5f, 0.5f);

    public required Picture icon;
    public required Label descriptionText;
    public required Label progressText;
    public required Slider progressSlider;
    public required RewardListView rewardListView;
    public required Button claimButton;
    public required Label claimButtonText;
    public required Animator claimButtonAnimator;

    /// <summary>Lies over the view once the reward has been claimed.</summary>
    public required Picture cover;

    public void Show(AMissionDefinition mission, MissionElementSaveData progress)
    {
        icon.Sprite = mission.icon;
        descriptionText.Text = mission.description;
        progressText.Text = $"{progress.progressCount}/{mission.goalCount}";
        // The cast keeps the fraction: 3 of 5 gives 0.6, where integer division would give 0. The
        // goal must not be zero.
        progressSlider.Value = (float)progress.progressCount / mission.goalCount;
        rewardListView.Show([.. mission.rewards.Chosen()]);

        // Claimable only between completion and claim; the button, its text colour and its
        // animation all follow this one value, while the cover follows hasGot alone.
        var canClaim = progress is { isCompleted: true, hasGot: false };
        claimButton.Interactable = canClaim;
        claimButtonText.Color = canClaim ? Color.White : UnclaimableText;
        claimButtonAnimator.Play(canClaim ? "Activate" : "Idle");
        cover.SceneObject.SetActive(progress.hasGot);
    }
}
