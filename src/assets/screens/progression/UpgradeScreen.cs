/*
 * Builds the upgrade sheet: three tiles side by side, a cover that can lie over them, an ad button
 * for coins and a close button. Tile makes each of the three and wraps its button and labels in an
 * UpgradeButton, whose animator switches between the priced and the MAX look. Build places them on
 * the card, lets the sheet slide up from below, and hands everything to an UpgradeCanvas with the
 * particle template. The sheet starts inactive.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The sheet that rises while the player stands at the anvil.</summary>
public static class UpgradeScreen
{
    private const float TileWidth = 314;
    private const float TileHeight = 350;
    /// <summary>
    /// Distance between the centres of neighbouring tiles: 314 + 12 = 326.
    /// </summary>
    private const float TileStep = TileWidth + 12;

    private static readonly Template<ParticleEmitter> Energy = new("Energy", root => root.Add(new ParticleEmitter(
        Effects.Sparks with
        {
            Burst = 22,
            Area = new Vector3(9f, 0f, 0f),
            Angle = (0f, 20f),
            Speed = (6f, 20f),
            Drag = 4f,
            Lifetime = (0.4f, 0.8f),
        })));

    public static UpgradeCanvas Build()
    {
        var pickaxe = Tile("Pickaxe", Icons.Pickaxe, x: -TileStep);
        var bag = Tile("Bag", Icons.Bag, x: 0);
        var miners = Tile("Miners", Icons.Miner, x: TileStep);
        var cover = Cover();
        // The outer centres lie at -326 and 326 and each tile reaches 157 further, so the row is 2
        // * 326 + 314 = 966 wide. The cover comes last in order to lie over the tiles.
        var tiles = Box(2 * TileStep + TileWidth, TileHeight, pickaxe.Button, bag.Button, miners.Button, cover);

        var (adCoins, adCoin) = (Caption("+0", Theme.Body, 200), Icon(Icons.Coin, 60));
        var ad = Button(Tone.Ad, 440, 100, Row(Icon(Icons.Ad, 64), adCoins, adCoin).Spaced(14));
        // Beside the ribbon rather than on the corner, which rises under the sale buttons down the right column.
        var close = CloseButton().At(Anchor.TopRight, -150, 34);

        var card = Plate(Shapes.Card, Hud.Sheet.Width, Hud.Sheet.Height,
            Ribbon(Title("UPGRADES"), Theme.Blue, width: 440).At(Anchor.Top, 0, 64),
            tiles.At(Anchor.Top, 0, -64),
            ad.At(Anchor.Bottom, 0, 26),
            close);
        // Makes the card itself catch taps, so one that misses the buttons does not reach what
        // lies behind.
        card.BlocksPointer = true;
        var sheet = Hud.Sheet.Box(card).Inactive();

        var canvas = Overlay(sheet);
        return canvas.SceneObject.Add(new UpgradeCanvas
        {
            canvas = canvas,
            upgradePanelAnimator = sheet.Animated(Motion.Slide(sheet, from: new(0, -420)), Motion.Throb(card, UIAnimation.Beat)),
            upgradePanelCG = sheet.Group(),
            closeButton = close,
            rewardCoinButton = ad,
            rewardCoinText = adCoins,
            rewardCoinIcon = adCoin,
            upgradeButtonPlayerPickaxe = pickaxe,
            upgradeButtonPlayerCapacity = bag,
            upgradeButtonMinerPickaxe = miners,
            upgradeButtonCover = cover.SceneObject,
            vfxUpgradeEnergyPrefab = Energy,

            // Just behind the sheet's top edge, and well above the ground.
            vfxUpgradeEnergyOffset = new Vector3(0f, -2.6f, 36f),
        });
    }

    /// <summary>The whole tile takes the tap, but only its price greys when the coins are short.</summary>
    private static UpgradeCanvas.UpgradeButton Tile(string name, Sprite icon, float x)
    {
        var (before, after) = (Text("0", 38, 110), Text("0", 38, 110).Tinted(Theme.Green.Darker(0.25f)));
        // Values and star share this spot, and price and MAX share the plate below; the mode clip
        // shows one of each pair, so the tile keeps its layout.
        var values = Row(before, Icon(Icons.Arrow, 36), after).Spaced(10).CentredAt(Anchor.Bottom, 0, 140);
        var (price, coin) = (Caption("0", 46, 170), Icon(Icons.Coin, 56));
        var cost = Row(coin, price).Spaced(10).At(Anchor.Centre, 0, 5);
        var max = Caption("MAX", 46).At(Anchor.Centre, 0, 5);
        var star = Icon(Icons.Star, 52).CentredAt(Anchor.Bottom, 0, 140);

        // The price plate is the content given to Tappable, and the face is added separately
        // afterwards. This split is what lets the price grey alone.
        var button = Tappable(TileWidth, TileHeight, Plate(Shapes.Glossy(Tone.Cost), 274, 92, cost, max).At(Anchor.Bottom, 0, 20));
        var face = Plate(Shapes.Tile, TileWidth, TileHeight,
            Text(name, 38, TileWidth - 40).CentredAt(Anchor.Top, 0, -40),
            Icon(icon, 120).CentredAt(Anchor.Top, 0, -128),
            values,
            star);
        button.With(face).At(Anchor.Centre, x);
        // With adds the face after the price plate, where it would hide the price; index 0 moves
        // it behind.
        face.SceneObject.SiblingIndex = 0;

        button.AlsoAnimated(new AnimationLayer(new AnimationClip("mode", 1, pose =>
        {
            // Any mode but Max shows the values and the price. The clip loops, so a tile that
            // reaches its last level changes as soon as the integer does.
            var isMax = pose.Animator.GetInteger(UIAnimation.Mode) == (int)UpgradeCanvas.ButtonAnimation.Max;
            values.SceneObject.SetActive(!isMax);
            cost.SceneObject.SetActive(!isMax);
            star.SceneObject.SetActive(isMax);
            max.SceneObject.SetActive(isMax);
        })
        { Loops = true }));
        return new UpgradeCanvas.UpgradeButton(button, before, after, price, coin);
    }

    private static Picture Cover()
    {
        // The dim lets the cards behind it show, as the sheet lies over the world; the hint has a ground of its own.
        var hint = Row(Icon(Icons.Arrow, 110).Turned(180), Caption("Buy a sharper\npickaxe!", Theme.Large, 440))
            .Spaced(8).Padded(new(24, 16)).On(Shapes.Flat(Theme.Ink, radius: 28)).At(Anchor.Centre, TileStep / 2);
        // The size of 0 does not matter, as Stretched fits the plate to the tile box, with -6 to
        // let it reach a little past the edges.
        var cover = Plate(Shapes.Flat(Theme.Ink.WithAlpha(0.95f), radius: 32), 0, 0, hint).Stretched(-6);
        // Keeps taps from reaching the tiles under the cover while it is shown.
        cover.BlocksPointer = true;
        cover.Animated(Motion.Bob(hint, height: 6));
        return cover;
    }
}
