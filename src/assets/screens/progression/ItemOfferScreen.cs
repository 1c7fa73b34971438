/*
 * Builds one card that serves for both field items and gifts, and gives its parts to a
 * FieldItemCanvas. All three detail panels and all five buttons are made at once and share the
 * card. The only choice made here is the ribbon, which a looping clip switches by the animator's
 * show-mode integer. Texts start empty or at "0" and are reached through the references handed
 * over at the end.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The card that offers a field item or a gift.</summary>
public static class ItemOfferScreen
{
    private static readonly Color Gain = Theme.Green.Darker(0.25f);

    public static FieldItemCanvas Build()
    {
        // Two titles, since each ribbon needs a label of its own; both go into titleTexts, so the
        // text can be set on the hidden one too.
        var (itemTitle, giftTitle) = (Title(""), Title(""));
        var (itemRibbon, giftRibbon) = (Ribbon(itemTitle), Ribbon(giftTitle, Theme.Violet));
        var icon = Icon(Icons.Gift, 280);
        var (description, count, change) = (Description(), Count(), Change());

        var cost = Caption("0", Theme.Large, 200);
        var token = Button(Tone.Cost, 380, ButtonHeight, Row(Icon(Icons.Token, 72), cost).Spaced(14));
        var (free, get) = (Button("FREE", Tone.Confirm), Button("GET", Tone.Confirm));
        var (adFree, adDouble) = (AdButton("FREE"), AdButton("GET x2"));
        var close = CloseButton();

        // Looping makes the clip read the mode continually. Only Gift shows the violet ribbon; any
        // other value, including one not set yet that reads as something else, falls to the item
        // ribbon.
        var ribbons = new AnimationClip("ribbon", 1, pose =>
        {
            var isGift = pose.Animator.GetInteger(FieldItemCanvas.parameter_show_mode) == (int)FieldItemCanvas.ShowMode.Gift;
            itemRibbon.SceneObject.SetActive(!isGift);
            giftRibbon.SceneObject.SetActive(isGift);
        })
        { Loops = true };
        // The item ribbon takes the card's usual place, and the gift ribbon floats at the top so
        // that it adds no second line to the layout. The clip shows just one of them at a time.
        var modal = Modal(
            Card(itemRibbon,
                giftRibbon.At(Anchor.Top, 0, 56).Floating(),
                Box(CardInterior, 360, Rays(440), icon),
                description,
                count,
                change,
                Row(token, free, get, adFree, adDouble),
                close),
            new AnimationLayer(ribbons),
            Motion.Bob(icon));

        var canvas = Overlay(modal);
        return canvas.SceneObject.Add(new FieldItemCanvas
        {
            canvas = canvas,
            panelAnimator = modal,
            titleTexts = [itemTitle, giftTitle],
            icon = icon,
            descriptionPanel = description,
            countPanel = count,
            beforeAfterPanel = change,
            bg = TapBeside(modal),
            closeButton = close,
            tokenButton = token,
            tokenCostText = cost,
            freeButton = free,
            getButton = get,
            rewardFreeButton = adFree,
            rewardX2Button = adDouble,
        });
    }

    /// <summary>
    /// Like the two helpers after it, this returns the component and not the layout, so Build can
    /// use one value both as a child of the card and as a field of the canvas.
    /// </summary>
    private static FieldItemCanvas_DescPanel Description()
    {
        var (big, small) = (Text("", Theme.Huge).Tinted(Gain), Text(""));
        return Column(big, small).Spaced(4).SceneObject
            .Add(new FieldItemCanvas_DescPanel { bigDescText = big, descText = small });
    }

    private static FieldItemCanvas_CountPanel Count()
    {
        var (icon, amount) = (Icon(Icons.Token, 104), Text("", Theme.Huge, 600).Tinted(Gain));
        return Row(icon, amount).SceneObject.Add(new FieldItemCanvas_CountPanel { iconImage = icon, countText = amount });
    }

    /// <summary>
    /// The green label is the value after the change, to the right of the arrow.
    /// </summary>
    private static FieldItemCanvas_BeforeAfterPanel Change()
    {
        var (before, after) = (Text("", Theme.Huge, 320), Text("", Theme.Huge, 320).Tinted(Gain));
        return Row(before, Icon(Icons.Arrow, 72), after).SceneObject
            .Add(new FieldItemCanvas_BeforeAfterPanel { beforeText = before, afterText = after });
    }
}
