/*
 * Builds ad, store and purchase screens out of unstyled widgets, each template being a lambda that
 * fills the root it is given. Put makes a child for a widget and hands the widget back, so one
 * initializer both grows the tree and wires the screen's component. C# runs that initializer
 * before the outer Add, so the widgets already stand under the root, in written order, when the
 * component joins it.
 */
namespace Quillo.Assets;

/// <summary>Plain widgets for the services' screens.</summary>
internal static class Bare
{
    /// <summary>
    /// The child is named after the widget's type, so two labels under one root are both "Label";
    /// reach them through the component's fields, not by name. With y left out, widgets share the
    /// same spot.
    /// </summary>
    public static T Put<T>(this SceneObject root, T widget, float y = 0) where T : Widget
    {
        root.AddChild(typeof(T).Name).Add(widget).Rect.AnchoredPosition = new(0, y);
        return widget;
    }

    /// <summary>
    /// The orders used below rank the canvases: countdown 50, banner 60, store sheet 4000, ad card
    /// 5000.
    /// </summary>
    public static void Layer(this SceneObject root, int order) => root.Add(new Canvas { SortingOrder = order });
}

/// <summary>The screens of ads.</summary>
public static class AdScreens
{
    public static readonly Template<InterstitialPrePlayCanvas> Countdown = new("AdCountdown", root =>
    {
        root.Layer(50);
        root.Add(new InterstitialPrePlayCanvas
        {
            countdownText = root.Put(new Label()),
            rewardIconImage = root.Put(new Picture()),
            rewardText = root.Put(new Label()),
        });
    });

    public static readonly Template<AdCard> Card = new("AdCard", root =>
    {
        root.Layer(5000);
        root.Add(new AdCard
        {
            Illustration = root.Put(new Picture()),
            Title = root.Put(new Label()),
            Text = root.Put(new Label()),
            Countdown = root.Put(new Label()),
            Progress = root.Put(new Picture()),
            Skip = root.Put(new Button(), 200),
            Continue = root.Put(new Button(), -200),
        });
    });

    public static readonly Template<AdBanner> Banner = new("AdBanner", root =>
    {
        root.Layer(60);
        root.Add(new AdBanner
        {
            Illustration = root.Put(new Picture(), -900),
            Text = root.Put(new Label(), -900),
            Button = root.Put(new Button(), -900),
        });
    });
}

/// <summary>The store's screen.</summary>
public static class StoreScreen
{
    public static readonly Template<StoreSheet> Sheet = new("StoreSheet", root =>
    {
        root.Layer(4000);
        root.Add(new StoreSheet
        {
            Icon = root.Put(new Picture()),
            Title = root.Put(new Label()),
            Price = root.Put(new Label()),
            Confirm = root.Put(new Button(), 200),
            Cancel = root.Put(new Button(), -200),
        });
    });
}

/// <summary>The window after a purchase.</summary>
public static class PurchaseSuccessScreen
{
    public static readonly Template<PurchaseSuccessWindow> Window = new("PurchaseSuccess", root =>
    {
        // No canvas is added here; the root is stretched over its parent instead.
        UiRect.Of(root).Stretch();
        // The "Idle" clip lasts one second and has no pose, so the window has an animator to talk
        // to but nothing moves.
        root.Add(new PurchaseSuccessWindow
        {
            headerRoot = new() { titleText = root.Put(new Label()) },
            contentRoot = new()
            {
                animator = root.Add(new Animator(new AnimationClip("Idle", 1))),
                productImage = root.Put(new Picture()),
                thankYouPanel = root.AddChild("Thanks").Add(new ThankYouPanel()),
            },
            footerRoot = new() { button = root.Put(new Button()) },
        });
    });
}
