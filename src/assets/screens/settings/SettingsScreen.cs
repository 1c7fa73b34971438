/*
 * Builds the gear button and a card with two volume sliders and a vibration switch, and hands them
 * to a SettingCanvas. Setting gives each control the same row, while Volume and Switch make the
 * controls and their animations. Saved values are not read here, so the controls are set through
 * the canvas's references.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The gear button and its card of volumes and vibration.</summary>
public static class SettingsScreen
{
    public static SettingCanvas Build()
    {
        Slider music, effects;
        ToggleSwitch vibration;
        Button ok, close;
        Label version;
        var open = Hud.Settings.Holding(FeatureButton(Icons.Settings));
        var panel = Modal(Card("SETTINGS",
            Setting(Icons.Music, "Music", music = Volume()),
            Setting(Icons.Sound, "Sound", effects = Volume()),
            Setting(Icons.Vibration, "Vibration", vibration = Switch()),
            ok = Button("OK", Tone.Confirm),
            version = Text("", Theme.Small).Tinted(Theme.FaintInk),
            close = CloseButton()));

        return Overlay(open, panel).SceneObject.Add(new SettingCanvas
        {
            settingButton = open,
            settingPanel = panel,
            bgmSlider = music,
            seSlider = effects,
            vibrationToggle = vibration,
            closeButtons = [ok, close],
            versionText = version,
        });
    }

    /// <summary>
    /// The spring takes up the spare width, so controls of different sizes all end at the right
    /// edge.
    /// </summary>
    private static StackLayout Setting(Sprite icon, string name, Behaviour control) =>
        Row(Icon(icon, 88), Text(name, maxWidth: 220), Spring(), control)
            .Sized(CardInterior, 140)
            .Padded(new(28, 0))
            .On(Shapes.Well);

    private static Slider Volume()
    {
        var slider = Slider(width: 420);
        var knob = slider.Handle!.SceneObject;
        // Highlight grows the knob from 1 to 1.2 times its size, and back when it is cleared.
        slider.Animated(Motion.ShowAndHide(
            SettingCanvas.Highlight, [], (progress, _) => knob.LocalScale = new(1 + 0.2f * Ease.Out(progress))));
        return slider;
    }

    private static ToggleSwitch Switch()
    {
        // Half the room the knob has in the track, (164 - 84) / 2 = 40, so it ends flush with
        // either side. Change it along with those widths.
        const float travel = 40;
        var lit = Plate(Shapes.Outlined(Theme.Green, radius: 40), 164, 84);
        var knob = Plate(Shapes.Glossy(Theme.Cream, radius: 36, lip: 6), 84, 84);
        // The green plate lies between the grey track and the knob, so fading it in recolours the
        // track without covering the knob.
        var track = Plate(Shapes.Outlined(Theme.FaintInk, radius: 40), 164, 84, lit, knob);
        // One progress value drives both colour and knob: at 0 the knob is at -40 on grey, at 1 it
        // is at 40 on full green.
        var animator = track.Animated(Motion.ShowAndHide(ToggleSwitch.On, [], (progress, _) =>
        {
            lit.Color = Color.White.WithAlpha(Ease.Out(progress));
            knob.Rect.AnchoredPosition = new(float.Lerp(-travel, travel, Ease.Out(progress)), 0);
        }));
        return track.SceneObject.Add(new ToggleSwitch { animator = animator });
    }
}
