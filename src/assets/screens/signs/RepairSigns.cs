/*
 * Puts a repair sign over a broken bridge or cart. Each Add method makes a notice of its own and
 * hands it to Face, which builds the common parts: a start button, a timer bubble with two ways to
 * hurry the repair, a cheer, and one animator. The method then adds its canvas component to the
 * sign and wires it to Face's properties. Which form shows at a given moment is left to those
 * components and to the animator's parameters.
 */
using static Quillo.Assets.SignParts;
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The signs over a broken bridge and a broken cart.</summary>
internal static class RepairSigns
{
    /// <summary>Within this distance a sign offers its buttons.</summary>
    public const float NearRadius = 3.4f;

    /// <summary>Within this distance a sign is seen at all.</summary>
    public const float FarRadius = 7;

    private const float Height = 3.8f;

    public static RepairCanvasBridge AddForBridge(SceneObject bridge)
    {
        var label = Bubble(Row(Icon(Icons.Bridge, 76), Text("BROKEN")).Spaced(12));
        // Face switches the notice off while building, so the label stays hidden until something
        // shows it.
        var face = new Face(bridge, label);
        return face.Sign.Add(new RepairCanvasBridge
        {
            labelOnlyPanel = label.SceneObject,
            startRepairButton = face.Start,
            repairPanel = face.Panel,
            animator = face.Animator,
            vfxAllClearPrefab = RepairEffects.AllClear,
        });
    }

    public static RepairCanvasMinecart AddForMinecart(SceneObject cart)
    {
        var notice = Bubble(Row(Icon(Icons.Pickaxe, 76), Text("Clear up\nthe rails!")).Spaced(16));
        // The notice takes the same place as the start button and the bubble, as another form of
        // the sign.
        var face = new Face(cart, notice);
        return face.Sign.Add(new RepairCanvasMinecart
        {
            cleanUpRailsText = notice.SceneObject,
            startRepairButton = face.Start,
            repairPanel = face.Panel,
            animator = face.Animator,
            vfxAllClearPrefab = RepairEffects.AllClear,
        });
    }

    /// <summary>Folds the timer's buttons away, and out again.</summary>
    private static AnimationLayer Folding(Behaviour bubble, Behaviour buttons)
    {
        // Whoever folds the panel sets this bool on the animator; the string must match on both
        // sides.
        const string Minimized = "boo_repairPanel_minimized";
        var open = new AnimationClip("repairPanel_maximized", 0.25f, pose => Fold(pose, isOpen: true, from: 0.7f, to: 1));
        var folded = new AnimationClip("repairPanel_minimized", 0.25f, pose => Fold(pose, isOpen: false, from: 1.1f, to: 0.85f));
        // The layer begins open and follows the bool both ways, so the two conditions must stay
        // opposites.
        return new AnimationLayer(open)
            .Go(open, folded, animator => animator.GetBool(Minimized))
            .Go(folded, open, animator => !animator.GetBool(Minimized));

        void Fold(Pose pose, bool isOpen, float from, float to)
        {
            buttons.SceneObject.SetActive(isOpen);
            // OutBack runs past 1 before it settles and float.Lerp does not clamp, so the bubble
            // swells slightly beyond full size on opening and dips below 0.85 on folding.
            pose.Scale(bubble.SceneObject, float.Lerp(from, to, Ease.OutBack(pose.Progress)));
        }
    }

    /// <summary>Lets the time that an advertisement saved drift up from the sign.</summary>
    private static AnimationLayer Drifting(Label saved)
    {
        // Both clips share this one group. The label rises from 320 to 450, stays opaque until 0.6
        // of the way and ends at alpha 0, the same value the hidden clip holds.
        var group = saved.Group();
        return new AnimationLayer(
            new AnimationClip("timerDecrease_hidden", 0, _ => group.Alpha = 0),
            new AnimationClip("timerDecrease_show", 1.4f, pose =>
            {
                saved.Rect.AnchoredPosition = new(0, 320 + 130 * Ease.Out(pose.Progress));
                group.Alpha = 1 - pose.Between(0.6f, 1);
            }));
    }

    /// <summary>All that the two signs share; each adds a notice of its own.</summary>
    private sealed class Face
    {
        public Face(SceneObject site, UiRect notice)
        {
            Label timer;
            Button pay, watch;
            // The cast comes before the division, so this is whole minutes: 1800 seconds would
            // read "-30m" on the button and "-30:00" on the drifting label.
            var minutes = (int)Tuning.RepairAdSeconds / 60;
            // The widgets are caught by assignments inside the layout expression, which is why
            // they are declared above; Panel needs them afterwards.
            var buttons = Row(pay = TokenButton(out var price), watch = AdButton($"-{minutes}m")).Spaced(16);
            var bubble = Bubble(Row(Icon(Icons.Clock, 68), timer = Text("00:00", Theme.Large).Sized(190, 72)).Spaced(10), buttons);

            // Raised by half its height, so the button's foot rests on the sign's origin.
            Start = Button(Tone.Confirm, 350, ButtonHeight, Row(Icon(Icons.Wrench, 76), Caption("REPAIR", Theme.Large * 0.9f, 210)).Spaced(10)).CentredAt(Anchor.Centre, 0, ButtonHeight / 2);
            Panel = bubble.SceneObject.Add(new RepairPanel { rewardButton = watch, tokenButton = pay, tokenPriceText = price, timerText = timer });

            // Start, bubble and notice are grouped so that the cheer can replace them together.
            var forms = Box(0, 0, Start, bubble, notice.Inactive());
            var saved = Caption($"-{minutes}:00", Theme.Huge).Tinted(Theme.Green);
            var cheer = Cheer("REPAIRED!");
            // The saved time stays outside the forms, so nudging them or giving way to the cheer
            // does not touch it.
            var whole = Box(0, 0, forms, cheer, saved);

            Sign = site.AddSign(Height, whole);
            // The layers run side by side on one animator. Pop takes the whole, Nudges the forms
            // and Folding the bubble inside them, so the nesting of these boxes must be kept.
            Animator = Sign.Add(new Animator(
                Motion.Pop(whole), Motion.Nudges(forms), Folding(bubble, buttons), Drifting(saved), GiveWay("checkPanel_show", forms, cheer)));
        }

        public SceneObject Sign { get; }
        public Button Start { get; }
        public RepairPanel Panel { get; }
        public Animator Animator { get; }
    }
}
