using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>Small pieces that several of the shop's screens have.</summary>
internal static class ShopParts
{
    /// <summary>A picture that floats in front of turning rays.</summary>
    public static UiRect Prize(Picture icon)
    {
        var size = icon.Rect.Width;
        var prize = Box(size, size * 1.25f, Rays(size * 1.55f), icon);
        icon.Animated(Motion.Bob(icon, height: size / 40, seconds: 2));
        return prize;
    }

    /// <summary>
    /// An amount behind a small "x", apart from it by the width of the amount's outline, so that the outline of its
    /// first digit does not cut into the "x".
    /// </summary>
    public static StackLayout Times(Label amount) =>
        Row(Caption("x", amount.FontSize * 0.8f), amount).Spaced(amount.FontSize * 0.1f);

    /// <summary>A price that no longer holds.</summary>
    public static Label Struck(this Label price)
    {
        var line = Plate(Picture.Solid, 0, 0).Tinted(Theme.Red);
        price.With(line);
        line.Rect.Span(Anchor.Left, Anchor.Right, new(-6, -price.FontSize / 20));
        line.Turned(6);
        return price;
    }

    /// <summary>The red star that holds a discount.</summary>
    public static Picture Burst(Label percent, float size) =>
        Icon(Icons.SaleBurst, size)
            .With(percent.At(Anchor.Centre, 0, size * 0.11f), Caption("OFF", size * 0.22f).At(Anchor.Centre, 0, -size * 0.15f))
            .Turned(12);

    /// <summary>A slow swell that draws the eye.</summary>
    public static T Throbbing<T>(this T part) where T : Behaviour
    {
        part.Animated(Motion.Pulse(part)).Defaults[UIAnimation.Beating] = 1;
        return part;
    }
}
