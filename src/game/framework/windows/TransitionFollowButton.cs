/*
 * Tints extra pictures and texts along with a button: each state change runs the base transition,
 * then fades the listed followers to that state's tint.
 */
namespace Quillo;

/// <summary>A button whose tint further pictures and texts follow.</summary>
public sealed class TransitionFollowButton : Button
{
    public List<Picture> followImages = [];
    public List<Label> followTexts = [];

    protected override void OnStateChanged(ButtonState state, bool instant)
    {
        base.OnStateChanged(state, instant);
        foreach (var follower in followImages.Concat<Graphic>(followTexts))
        {
            follower.CrossFade(Colors.TintOf(state), instant ? 0 : Colors.FadeDuration);
        }
    }
}
