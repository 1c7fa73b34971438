using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The look that all cards of the shop share. The whole card takes the tap; its price tag sinks with it.</summary>
internal sealed class ShopCard
{
    public const float Height = 372;

    private const float TagHeight = 96;
    private const float Margin = 18;

    private readonly Picture face;
    private readonly Picture tagFace;
    private readonly UiRect tag;
    private readonly Picture offline = Icon(Icons.Offline, 64).Inactive();
    private Color tone;

    /// <param name="unit">What the price is paid in, if that is not money.</param>
    public ShopCard(Sprite? picture, Behaviour heading, float width, Color colour, Color tone, Sprite? unit = null)
    {
        this.tone = tone;
        Price = Caption("", 46, 190);
        Unit = unit is null ? null : Icon(unit, 58);
        var price = Unit is null ? Row(Price) : Row(Unit, Price).Spaced(8);
        tagFace = Plate(Shapes.Glossy(tone), 0, 0).Stretched();
        tag = Box(MathF.Min(width - 2 * Margin, 320), TagHeight, tagFace, TagContent.With(price, offline))
            .CentredAt(Anchor.Bottom, 0, Margin + Shapes.Lip + TagHeight / 2);
        TagAnimator = tag.Animated(Motion.GreyWhen(tag, UIAnimation.Enabled, false));
        TagAnimator.Defaults[UIAnimation.Enabled] = 1;

        Goods = Icon(picture, 178);
        Stage = Box(0, 0, Icon(Icons.Glow, 280).Tinted(Color.White.WithAlpha(0.75f)), Goods).At(Anchor.Centre, 0, 22);
        face = Plate(Shapes.Glossy(colour.Lighter(0.35f), radius: 32), 0, 0, Stage, heading.CentredAt(Anchor.Top, 0, -46), tag)
            .Stretched();

        var look = Layer(face);
        Button = Box(width, Height, look).SceneObject.Add(new Button());
        Button.StateChanged += state => Sink(state == ButtonState.Pressed);
        Animator = Button.Animated(Motion.Nudges(look), Motion.GreyWhen(face, ShopGoodsPanel.DimmedParameter, true));
    }

    /// <summary>How high above the card's foot its price tag reaches.</summary>
    public static float TagTop => Margin + Shapes.Lip + TagHeight;

    public Button Button { get; }

    public Animator Animator { get; }

    public Picture Goods { get; }

    /// <summary>The point at which the goods stand in their glow.</summary>
    public UiRect Stage { get; }

    public UiRect Tag => tag;

    public UiRect TagContent { get; } = Layer().Stretched(new(0, 0, 0, Shapes.Lip));

    public Animator TagAnimator { get; }

    public Label Price { get; }

    /// <summary>The icon of what the price is paid in, if that is not money.</summary>
    public Picture? Unit { get; }

    public SceneObject OfflineMark => offline.SceneObject;

    /// <summary>Lays things over the card.</summary>
    public ShopCard With(params Behaviour[] parts)
    {
        face.With(parts);
        return this;
    }

    /// <summary>Makes the card stand for an offer or a product.</summary>
    public ShopGoodsPanel Offering(string id, params List<Label> titles) =>
        Button.Named(id).SceneObject.Add(new ShopGoodsPanel
        {
            itemId = id,
            animator = Animator,
            buyButton = Button,
            iconImage = Goods,
            titleTexts = titles,
            priceTexts = [Price],
            priceButtonAnimator = TagAnimator,
            wifiXImage = OfflineMark,
        });

    /// <summary>Paints the price tag in another tone, as when a claim that plays an ad becomes a free one.</summary>
    public void Repaint(Color newTone)
    {
        tone = newTone;
        Sink(isPressed: false);
    }

    private void Sink(bool isPressed)
    {
        var depth = isPressed ? Shapes.Lip * 3 / 4 : 0;
        tagFace.Sprite = Shapes.Glossy(tone, lip: Shapes.Lip - depth);
        tagFace.Rect.Stretch(new(0, depth, 0, 0));
        TagContent.Stretch(new(0, depth, 0, Shapes.Lip - depth));
    }
}
