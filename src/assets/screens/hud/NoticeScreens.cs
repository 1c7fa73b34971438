/*
 * Builds three overlay canvases for passing messages, and the chip that the timers' canvas is
 * given as its prefab. Widgets are laid out in slots of Hud first, then handed to a component on
 * the canvas, such as PopUpCanvas, through which their empty labels can be filled. The toast's
 * movement is made here as clips.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>What the HUD says in passing: toasts, the time left of effects, and a failed save.</summary>
public static class NoticeScreens
{
    private static readonly Template<TimerUINode> Chip = new("Timer", () =>
    {
        // Centred 22 from the chip's left edge, the 76 wide icon spans -16 to 60: it hangs out of
        // the plate, and the time's inset of 64 begins just past it.
        var icon = Icon(null, 76).CentredAt(Anchor.Left, 22);
        var time = Caption("", 36).Stretched(new(64, 4, 14, 4));
        return Plate(Shapes.Glass, 240, 64, time, icon).SceneObject.Add(new TimerUINode { timerText = time, icon = icon });
    });

    public static PopUpCanvas Toast()
    {
        Picture icon;
        Label text;
        var row = Row(icon = Icon(null, 88), text = Caption("", 68, Hud.Toast.Width)).Spaced(10);
        var panel = Box(0, 0, row);
        var group = row.Group();
        row.SceneObject.Add(new KeptClear());
        // It leaves by shrinking, not by fading: over the sand a toast that grew see-through would read pale and grey.
        var rise = new AnimationClip(PopUpCanvas.Show, 1.3f, p =>
        {
            group.Alpha = p.Progress < 1 ? 1 : 0;
            // Grows over the first 18% of the 1.3 s, about 0.23 s, and shrinks over the last 15%,
            // about 0.2 s. The factors can be multiplied because their spans don't meet.
            p.Scale(row.SceneObject, Ease.OutBack(p.Between(0, 0.18f)) * (1 - Ease.In(p.Between(0.85f, 1))));
            row.Rect.AnchoredPosition = new(0, 70 * Ease.Out(p.Progress));
        });

        var canvas = Overlay(Hud.Toast.Box(panel));
        canvas.SortingOrder = Layers.Toasts;
        return canvas.SceneObject.Add(new PopUpCanvas
        {
            panelAnimator = panel.Animated(new AnimationLayer(new AnimationClip("hidden", 0, _ => group.Alpha = 0), rise)),
            panel = panel,
            text = text,
            icon = icon,
            layoutGroup = row,
            layoutPaddingLeftWithIcon = 0,
        });
    }

    public static TimerCanvas Timers()
    {
        // Chips 64 high and 16 apart fit three to the column: they take 224 of its 240, where a
        // fourth would need 304.
        var chips = Hud.Timers.Holding(Column().Spaced(16).Aligned(Anchor.Top).Sized(Hud.Timers.Width, Hud.Timers.Height));
        return Overlay(chips).SceneObject.Add(new TimerCanvas { timerRoot = chips.SceneObject, timerPrefab = Chip });
    }

    public static SaveNotifCanvas SaveFailure()
    {
        Label text;
        var panel = Button(Tone.Close, 760, 130, Row(Icon(Icons.Warning), text = Caption("", 46, 600)));
        var canvas = Overlay(Hud.Quest.Holding(panel));
        canvas.SortingOrder = Layers.Notices;
        return canvas.SceneObject.Add(new SaveNotifCanvas { notifPanel = panel, text = text });
    }
}
