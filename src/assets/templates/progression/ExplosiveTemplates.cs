/*
 * Builds the burning models, the placed charge, the blast and the box that sells TNT. Both burning
 * models come from Burning, which differs only in mesh and fuse tip and takes its blinking and
 * swelling from Pulse. The box joins a floor pad, a trigger zone of the same size and a tap hint,
 * whose animator switches clips by an integer that holds the canvas mode.
 */
namespace Quillo.Assets;

/// <summary>Charges, their blast, and the box that sells TNT.</summary>
public static class ExplosiveTemplates
{
    /// <summary>
    /// Pulse runs through cos(11πt²) for six blinks. It starts at 0 and peaks where t² is 1/11,
    /// 3/11 and so on up to 11/11, which makes six peaks with the last exactly at the end. The odd
    /// factor 2 × 6 - 1 is what makes it end at its height.
    /// </summary>
    private const int Blinks = 6;

    private static readonly Vector2 PadSize = new(2f);
    private static readonly Vector3 PadCentre = new(0f, 0f, -2f);

    /// <summary>
    /// No burst and a steady rate turn the sparks into a continuous fizz. The with expression
    /// copies the style, so Effects.Sparks keeps its own values.
    /// </summary>
    private static readonly ParticleStyle Fizz = Effects.Sparks with
    {
        Burst = 0,
        Rate = 30f,
        Speed = (2f, 5f),
        Size = (0.3f, 0.55f),
    };

    private static readonly ParticleStyle Fence = Effects.Column with
    {
        Mesh = ExplosiveModels.RangeFence,
        Material = Material.Transparent,
        Colors = [Palette.Red.WithAlpha(0.6f)],
    };

    public static readonly Template BurningTnt = Burning("TNT", ExplosiveModels.Bundle, ExplosiveModels.FuseTip);

    public static readonly Template BurningBarrel =
        Burning("Barrel", ExplosiveModels.Barrel, ExplosiveModels.BarrelFuseTip);

    public static readonly Template<EntityComponent> Charge = new("Charge", root =>
    {
        var range = root.AddChild("Range");
        // A quarter turn about X lays the upright range sprite flat on the floor.
        range.LocalAngles = new Vector3(90f, 0f, 0f);
        root.Add(new EntityComponent(new ExplosiveItemComponent
        {
            collider = root.Add(new BoxShape { IsTrigger = true, Centre = Vector3.Up / 2f }),
            triggerListener = root.Add(new ColliderTriggerListener()),
            rangeSpriteParent = range,
            rangeSprite = range.Add(new WorldSprite { Sprite = Icons.BlastRange, Color = Color.White.WithAlpha(0.9f) }),
            rangeEffects = [root.AddEffect(Fence).Playing()],
            rangeEffectHeigthMultiplier = 0.4f,
        }));
    });

    /// <summary>
    /// The particles start 0.8 below the entity's origin. The lifetime has to outlast the effect,
    /// or the blast would be cut short.
    /// </summary>
    public static readonly Template<EntityComponent> Blast = new("Blast", root => root.Add(new EntityComponent(
        new ParticleEffectComponent
        {
            particleSystem = root.AddEffect(Effects.Blast, Vector3.Up * -0.8f).Playing(),
            seAudioClip = Sounds.Blast,
        },
        new LifeTimeComponent { lifetime = 2.6f })));

    public static readonly Template<EntityComponent> TntBox = new("TNT box", root =>
    {
        root.AddModel("Crate", ExplosiveModels.Crate);
        root.AddFootprint();
        // The pad and its zone take the same size and centre, so the player triggers just what is
        // drawn; change them together. The pad's object is kept because the hint scales it too.
        var pad = root.AddPad(PadSize, Palette.Red, Icons.Tnt, PadCentre).SceneObject;
        root.Add(new EntityComponent(new TNTBoxComponent
        {
            listener = root.AddPadZone(PadSize, PadCentre).Listener,
            canvas = AddTapHint(root.AddChild("Sign", new(0f, 2.9f, 0f)), pad),
        }));
        root.Add(new BodyMark());
    });

    /// <summary>
    /// The size increment adds a steady swell to the pulse: it starts at 0 and ends at 0.25 + 0.1 =
    /// 0.35, as both terms peak at time 1.
    /// </summary>
    private static Template Burning(string name, Mesh mesh, Vector3 fuseTip) => new(name, root =>
    {
        var body = root.AddModel(name, mesh);
        body.SceneObject.AddEffect(Fizz, fuseTip).Playing();
        root.Add(new TNTModelAnimator
        {
            mr = body,
            initialScaleCurve = Curve.Of(Ease.OutBack),
            blinkColor = new Color(0.7f, 0.65f, 0.5f),
            blinkColorCurve = Curve.Of(Pulse, segments: 96),
            scaleIncrementCurve = Curve.Of(time => 0.25f * time * time + 0.1f * Pulse(time), segments: 96),
        });
    });

    /// <summary>Beats ever faster, and ends at its height.</summary>
    private static float Pulse(float time) => 0.5f - float.CosPi((2 * Blinks - 1) * time * time) / 2f;

    /// <summary>A hand that taps over the crate while the player stands on the pad.</summary>
    private static TNTBoxCanvas AddTapHint(SceneObject sign, SceneObject pad)
    {
        var hand = sign.AddChild("Hand");
        hand.Add(new WorldSprite { Sprite = Icons.Hand, Size = new Vector2(1.3f), FacesCamera = true });
        // Both clips set the scale of both objects, so that whichever one plays leaves nothing
        // over from the other: here the hand vanishes and the pad returns to its plain size.
        var idle = new AnimationClip("idle", 0.1f, pose =>
        {
            pose.Scale(hand, 0f);
            pose.Scale(pad, 1f);
        });
        var entered = new AnimationClip("entered", 0.7f, pose =>
        {
            pose.Scale(hand, 1f + 0.12f * pose.Wave());
            pose.Scale(pad, 1.12f);
        })
        { Loops = true };
        // The two transitions test the same condition in opposite senses, so they can't both hold
        // and make the hint flicker. Any mode other than Enter leads back to idle.
        var states = new AnimationLayer(idle)
            .Go(idle, entered, IsEntered, fade: 0.1f)
            .Go(entered, idle, animator => !IsEntered(animator), fade: 0.1f);
        return sign.Add(new TNTBoxCanvas { animator = sign.Add(new Animator(states)) });

        static bool IsEntered(Animator animator) =>
            animator.GetInteger(UIAnimation.Mode) == (int)TNTBoxCanvas.AnimationMode.Enter;
    }
}
