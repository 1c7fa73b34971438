/*
 * Builds the coin, token and potion counters, each in an overlay of its own. Counter makes the
 * shared look and animations and returns the pieces as Parts, from which each public method fills
 * its own canvas component on the overlay's root. Only the token counter adds a button.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The three currency counters along the top of the screen.</summary>
public static class CounterScreens
{
    private const float IconSize = 96;

    public static CoinCanvas Coins()
    {
        var parts = Counter(Hud.Coins, Icons.Coin);
        return parts.Root.Add(new CoinCanvas
        {
            panelAnimator = parts.Animator,
            icon = parts.Icon,
            countText = parts.Count,
            marginText = parts.Gain,
        });
    }

    public static TokenCanvas Tokens()
    {
        var parts = Counter(Hud.Tokens, Icons.Token);
        var add = Button(Tone.Confirm, 70, 78, Icon(Icons.Plus, 42)).At(Anchor.Right);
        // Added under the animated panel, so that the button slides in with the counter.
        parts.Animator.With(add);
        return parts.Root.Add(new TokenCanvas
        {
            panelAnimator = parts.Animator,
            icon = parts.Icon,
            countText = parts.Count,
            marginText = parts.Gain,
            addButton = add,
        });
    }

    public static PotionCanvas Potions()
    {
        var parts = Counter(Hud.Potions, Icons.Potion);
        return parts.Root.Add(new PotionCanvas
        {
            panelAnimator = parts.Animator,
            icon = parts.Icon,
            countText = parts.Count,
            marginText = parts.Gain,
        });
    }

    /// <summary>A counter whose slot leaves <see cref="Hud.CounterRoom"/> beside its icon for the amount.</summary>
    private static Parts Counter(HudSlot slot, Sprite sprite)
    {
        var icon = Icon(sprite, IconSize).CentredAt(Anchor.Left, 36);
        // The right margin is whatever leaves CounterRoom for the amount: 88 on the left,
        // CounterRoom, and the rest of the slot's width. The icon ends at 36 + 48 = 84, just short
        // of the label.
        var count = Caption("0", 46).Stretched(new(IconSize - 8, 8, slot.Width - (IconSize - 8) - Hud.CounterRoom, 8));
        var gain = Caption("", Theme.Body).Tinted(Theme.Gold).CentredAt(Anchor.Bottom, 20, -24);
        var panel = slot.Box(Plate(Shapes.Glass, 0, 0).Stretched(new(24, 8, 0, 8)), count, icon, gain);
        var animator = panel.Animated(Motion.Slide(panel, from: new(0, 120)), Gain(gain), Motion.Nudges(icon));
        return new Parts(Overlay(panel).SceneObject, animator, icon, count, gain);
    }

    /// <summary>
    /// Only the alpha changes, so the gold tint survives. The gain stays opaque up to 0.6 and then
    /// fades, with alpha 0.5 at 0.8.
    /// </summary>
    private static AnimationLayer Gain(Label gain) => new(
        new AnimationClip("none", 0, _ => gain.Color = gain.Color.WithAlpha(0)),
        new AnimationClip(ACounterCanvas.Increase, 1, p => gain.Color = gain.Color.WithAlpha(1 - p.Between(0.6f, 1))));

    private sealed record Parts(SceneObject Root, Animator Animator, Picture Icon, Label Count, Label Gain);
}
