/*
 * Declares the templates for a countdown chip, a full-screen card and a banner strip. Each one
 * creates its widgets, lays them out on an overlay canvas, and adds to that canvas a component
 * that refers to the widgets whose content varies. Those texts and icons start empty. The
 * countdown and the banner lie over the game's panels, while the card lies over everything and
 * runs on unscaled time.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The countdown to an ad break, and the card and the banner that stand in for ads.</summary>
public static class AdScreens
{
    /// <summary>
    /// Tints both the card's backdrop and the banner's plate, so a change here recolours the two
    /// together.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x24407A);

    public static readonly Template<InterstitialPrePlayCanvas> Countdown = new("AdCountdown", () =>
    {
        var countdown = Caption("", 38, 310);
        var (coin, reward) = (Icon(null, 48), Caption("", 38, 220).Tinted(Theme.Gold));
        // The reward row takes 48 + 8 + 220 = 276 of the column's 310 units, so it fits under the
        // countdown with 34 to spare.
        var chip = Row(Icon(Icons.Ad, 84), Column(countdown, Row(coin, reward).Spaced(8)).Spaced(0).Wide(310))
            .Spaced(10).Sized(Hud.AdCountdown.Width, Hud.AdCountdown.Height).On(Shapes.Glass);
        // Show defaults to 1, so the chip pops up without a caller having to switch it on.
        Hud.AdCountdown.Holding(chip).Animated(Motion.Pop(chip)).Defaults[UIAnimation.Show] = 1;
        chip.SceneObject.Add(new NoticePlace(Hud.AdCountdown));
        chip.SceneObject.Add(new KeptClear());
        return Overlay(chip).InOrder(StandInLayers.OverPanels).SceneObject.Add(
            new InterstitialPrePlayCanvas { countdownText = countdown, rewardIconImage = coin, rewardText = reward });
    });

    public static readonly Template<AdCard> Card = new("AdCard", () =>
    {
        var (picture, title, tip) = (Icon(null, 380), Title(""), Paragraph("", CardInterior, 200, 48));
        var countdown = Caption("", Theme.Large);
        var progress = Bar(760, 44, Theme.Blue);
        var skip = Button(Tone.Close, 104, 108, Icon(Icons.Close, 56)).At(Anchor.TopRight, -40, -40);
        var resume = Button("CONTINUE", Tone.Confirm, 480).At(Anchor.Bottom, 0, 190);
        // Neither button is hidden here, so when each of them may be seen or pressed is left to
        // AdCard and the code that drives it.
        var canvas = Overlay(
            Backdrop().Tinted(Night),
            Rays(2400, Color.White.WithAlpha(0.1f)).CentredAt(Anchor.Centre, 0, 300),
            Row(Icon(Icons.Ad, 72), Caption("Ad stand-in")).Spaced(16).Padded(new(28, 14)).On(Shapes.Glass)
                .At(Anchor.TopLeft, 40, -44),
            Ui.Card(Ribbon(title, Theme.Blue), ShopParts.Prize(picture), tip).At(Anchor.Centre, 0, 170),
            Column(countdown, progress).At(Anchor.Bottom, 0, 390),
            Caption("A mining tip shows here in place of an ad.", Theme.Small).At(Anchor.Bottom, 0, 70),
            skip,
            resume);
        return canvas.AboveTheGame().SceneObject.Add(new AdCard
        {
            Illustration = picture,
            Title = title,
            Text = tip,
            Countdown = countdown,
            Progress = progress,
            Skip = skip,
            Continue = resume,
        });
    });

    public static readonly Template<AdBanner> Banner = new("AdBanner", () =>
    {
        var picture = Icon(null, 96);
        var tip = Paragraph("", 700, 104, 34).Aligned(Anchor.Left).Tinted(Theme.Cream);
        var mark = Plate(Shapes.Flat(Theme.Blue, radius: 16), 170, 88, Caption("Ad\nstand-in", 30, 156));
        // Order matters: the Night plate covers the ink one except for an edge of 6 units. The row
        // is shifted by 3, half of that edge, to be centred on what the Night plate covers.
        var strip = Hud.Banner.Box(
            Plate(Picture.Solid, 0, 0).Stretched().Tinted(Theme.Ink),
            Plate(Picture.Solid, 0, 0).Stretched(new(0, 6, 0, 0)).Tinted(Night),
            Row(picture, tip, mark).At(Anchor.Centre, 0, -3));
        // The button sits on the strip itself, so the whole banner takes the tap.
        var button = strip.SceneObject.Add(new Button());
        return Overlay(strip).InOrder(StandInLayers.OverPanels).SceneObject.Add(
            new AdBanner { Illustration = picture, Text = tip, Button = button });
    });
}
