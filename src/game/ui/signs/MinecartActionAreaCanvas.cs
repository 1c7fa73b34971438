/// <summary>The label on the floor at each end of a track, with the bar that fills before a ride.</summary>
public sealed class MinecartActionAreaCanvas : Behaviour
{
    /// <summary>Where the track lies, seen from the label.</summary>
    public enum FaceMode
    {
        Up,
        Right,
        Down,
        Left,
    }

    /// <summary>The values of the label's "int_mode".</summary>
    public enum AnimationMode
    {
        Sell,
        Ride,
        RideBig,
    }

    /// <summary>The two values of the ride bar's "boo_show".</summary>
    public enum RideBarAnimation
    {
        Hide,
        Show,
    }

    public required UiGroup canvasGroup;
    public required SceneObject descPanel;
    public required SceneObject rideBarCanvasParent;
    public required Animator rideBarAnimator;
    public required Picture rideBar;
    public required Animator animator;

    /// <summary>Turns the label toward the track, and its contents back so that they stay upright.</summary>
    public void Face(FaceMode faceMode)
    {
        if (!Enum.IsDefined(faceMode))
        {
            return;
        }

        float turn = 90 * (int)faceMode;
        SceneObject.LocalRotation = Rotations.Euler(90, 0, (360 - turn) % 360);
        descPanel.LocalRotation = rideBarCanvasParent.LocalRotation = Rotations.Euler(0, 0, turn);
    }

    public void PlayAnimation(AnimationMode animationMode) => animator.SetInteger(UIAnimation.Mode, (int)animationMode);

    public void SetAlpha(float alpha) => canvasGroup.Alpha = alpha;

    public void ShowFill() => PlayRideBar(RideBarAnimation.Show);

    public void HideFill() => PlayRideBar(RideBarAnimation.Hide);

    public void SetFill(float fillAmount) => rideBar.FillAmount = fillAmount;

    private void PlayRideBar(RideBarAnimation animation) =>
        rideBarAnimator.SetBool(UIAnimation.Show, animation == RideBarAnimation.Show);
}
