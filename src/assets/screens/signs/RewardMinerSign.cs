/*
 * Builds the sign that offers an extra miner for tokens or for an ad, and hands its parts to a
 * RewardMinerCanvas. Offer and cheer share one box, where the animator's "added" state hides the
 * first and pops up the second.
 */
using static Quillo.Assets.SignParts;
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The offer of a stranded miner.</summary>
internal static class RewardMinerSign
{
    public static RewardMinerCanvas Add(SceneObject cell)
    {
        Button pay, watch;
        var offer = Bubble(
            Row(Icon(Icons.Miner, 76), Text("+1 MINER", Theme.Large)).Spaced(12),
            Row(pay = TokenButton(out var price), watch = AdButton("FREE")).Spaced(16));
        var cheer = Cheer("JOINED!");
        var whole = Box(0, 0, offer, cheer);

        // The sign must exist before the rest, since the canvas, its group and the animator are
        // all attached to it.
        var sign = cell.AddSign(height: 2.6f, whole);
        sign.SetActive(false);
        return sign.Add(new RewardMinerCanvas
        {
            tokenPriceText = price,
            tokenButton = pay,
            rewardButton = watch,
            canvasGroup = UiGroup.Of(sign),
            animator = sign.Add(new Animator(Motion.Pop(whole), GiveWay("added", offer, cheer))),
        });
    }
}
