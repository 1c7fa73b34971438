/*
 * Builds the sign that shows either the price of the next miner or that the limit is reached. One
 * bubble holds a row for each case, and the animator picks by the integer UIAnimation.Mode which
 * row is active and how large the bubble is.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The price of the next miner, on top of the tent.</summary>
internal static class TentSign
{
    public static UpgradeMinerTentCanvas Add(SceneObject tent, float height)
    {
        Picture coin;
        Label amount;
        var price = Row(Icon(Icons.Miner, 76), coin = Icon(Icons.Coin, 60), amount = Text("0", Theme.Large, 220)).Spaced(10);
        var soldOut = Row(Icon(Icons.Miner, 76), Text("MAX", Theme.Large).Tinted(Theme.Red)).Spaced(10);
        var bubble = Bubble(price, soldOut);
        var sign = tent.AddSign(height, bubble);

        // Modes numbers the looks by position: 0 is the price at rest, 1 the price enlarged and
        // pulsing around 1.22, 2 the MAX row at 0.9. Reordering them changes what each integer
        // shows.
        return sign.Add(new UpgradeMinerTentCanvas
        {
            coinText = amount,
            coinIcon = coin,
            animator = sign.Add(new Animator(SignParts.Modes(
                pose => Show(pose, price, scale: 1),
                pose => Show(pose, price, scale: 1.22f + 0.03f * pose.Wave(2)),
                pose => Show(pose, soldOut, scale: 0.9f)))),
        });

        // Sets both rows on every call, so no look depends on the one before it.
        void Show(Pose pose, Behaviour row, float scale)
        {
            price.SceneObject.SetActive(row == price);
            soldOut.SceneObject.SetActive(row == soldOut);
            pose.Scale(bubble.SceneObject, scale);
        }
    }
}
