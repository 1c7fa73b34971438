/*
 * Builds the gifts button and the window where the presents are shown, and ties both to an
 * OperatorPresentCanvas. The window's item row starts empty; its panel receives that row as a
 * parent together with the Item template for one reward.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The presents button of the HUD, and the window in which the operator's gifts are unwrapped.</summary>
public static class PresentScreen
{
    private static readonly Template<OperatorPresentRewardSubPanel> Item = new("Present item", () =>
    {
        var icon = Icon(null, 150);
        var count = Caption("", Theme.Large, 200);
        var tile = Plate(Shapes.Tile, 230, 250, icon.At(Anchor.Centre, 0, 26), ShopParts.Times(count).At(Anchor.Bottom, 0, 18));
        return tile.SceneObject.Add(new OperatorPresentRewardSubPanel { countText = count, iconImage = icon });
    });

    public static OperatorPresentCanvas Build()
    {
        var button = Hud.Presents.Holding(FeatureButton(Icons.Gift, "Gifts").With(Badge()));
        // The canvas comes before the window because OperatorPresentPanel needs a reference to it.
        // The window is then added with With, after the button, so it lies above it.
        var canvas = Overlay(button);
        var items = Row().Spaced(Gap).Padded(new(Gap, Gap));
        var get = Button("GET", Tone.Confirm);
        // The modal is also the panel's animator, and the panel component sits on the modal's own
        // scene object.
        var panel = Modal(Card(Ribbon(Title("PRESENTS"), Palette.Pink),
            Box(CardInterior, 330, Rays(560), Icon(Icons.Gift, 300)),
            Text("A gift from the mine, to say thank you!", Theme.Body),
            Box(CardInterior, 300, items.At(Anchor.Centre)).On(Shapes.Well),
            get));
        canvas.With(panel);
        return canvas.SceneObject.Add(new OperatorPresentCanvas
        {
            presentButton = button,
            panel = panel.SceneObject.Add(new OperatorPresentPanel
            {
                canvas = canvas,
                animator = panel,
                getButton = get,
                rewardItemParent = items.SceneObject,
                rewardSubPanel = Item,
            }),
        });
    }
}
