/*
 * Builds the effects as static clips, each from a recipe that lays tones, runs of notes and bands
 * of noise into a Synth. The layers are summed and then scaled so that the loudest sample meets
 * the clip's peak, so a gain only weighs one layer against the others, while peak sets the level
 * of the whole. What runs past the length is dropped, or wraps to the start in a loop. Echo
 * repeats just what was added before it, so it has to come last.
 */
using static Quillo.Assets.Synth;
using static Quillo.Assets.Timbre;

namespace Quillo.Assets;

/// <summary>The sound effects. Those that come many times a second are the softest.</summary>
public static class Sounds
{
    /// <summary>
    /// The hiss falls by a factor of e every 22 ms (1/45 s), so it marks the strike while the metal
    /// rings on.
    /// </summary>
    public static readonly SoundClip PlayerMining = Clip(nameof(PlayerMining), 0.25f, peak: 0.5f, s => s
        .Tone(Metal, 1480, 0.22f, gain: 0.55f)
        .Tone(Thump, 210, 0.12f, slideTo: 110)
        .Hiss(2600, 0.09f, gain: 0.8f, decay: 45));

    public static readonly SoundClip PlayerMiningGold = Clip(nameof(PlayerMiningGold), 0.4f, peak: 0.5f, s => s
        .Run(Bell, "G6 D7", spacing: 0.035f, length: 0.34f, gain: 0.4f)
        .Tone(Thump, 240, 0.12f, slideTo: 120)
        .Hiss(3400, 0.07f, gain: 0.6f, decay: 55));

    public static readonly SoundClip MinerMining = Clip(nameof(MinerMining), 0.18f, peak: 0.3f, s => s
        .Tone(Metal, 1110, 0.15f, gain: 0.4f)
        .Tone(Wood, 330, 0.08f)
        .Hiss(2000, 0.06f, gain: 0.7f, decay: 60));

    /// <summary>
    /// The wood notes start 65 ms apart from 0.08 s, so the fifth begins at 0.34 s and ends at 0.42
    /// s, inside the clip.
    /// </summary>
    public static readonly SoundClip BreakBlock = Clip(nameof(BreakBlock), 0.55f, peak: 0.6f, s => s
        .Tone(Thump, 140, 0.28f, gain: 1.3f, slideTo: 52)
        .Hiss(1500, 0.4f, decay: 10, slideTo: 350)
        .Run(Wood, "A4 D4 F#4 B3 E4", spacing: 0.065f, length: 0.08f, at: 0.08f, gain: 0.28f));

    public static readonly SoundClip Pop = Clip(nameof(Pop), 0.1f, peak: 0.3f, s => s
        .Tone(Pure, 420, 0.09f, slideTo: 1150));

    public static readonly SoundClip PutStone = Clip(nameof(PutStone), 0.12f, peak: 0.3f, s => s
        .Tone(Wood, 560, 0.1f, slideTo: 470)
        .Hiss(1800, 0.04f, gain: 0.3f, decay: 80));

    public static readonly SoundClip FootstepFirst = Footstep(nameof(FootstepFirst), pitch: 1);

    public static readonly SoundClip FootstepSecond = Footstep(nameof(FootstepSecond), pitch: 0.84f);

    /// <summary>
    /// The with expressions copy Motor, so its shared instance keeps its own vibrato. The low tone
    /// wavers by 9% of its pitch, 19 times a second.
    /// </summary>
    public static readonly SoundClip Drill = Clip(nameof(Drill), 2, peak: 0.42f, s => s
        .Tone(Motor with { Vibrato = (19, 0.09f) }, 62, 2, slideTo: 84)
        .Tone(Motor with { Vibrato = (9, 0.02f) }, 310, 2, gain: 0.12f, slideTo: 420)
        .Hiss(700, 2, gain: 0.7f, attack: 0.2f, slideTo: 1100));

    /// <summary>
    /// The bell enters at 0.72 s, before the motor stops at 0.85 s, and ends with the clip at 1.1
    /// s; a longer bell needs a longer clip.
    /// </summary>
    public static readonly SoundClip Lift = Clip(nameof(Lift), 1.1f, peak: 0.34f, s => s
        .Tone(Metal, 300, 0.15f, gain: 1.2f)
        .Tone(Motor with { Vibrato = (13, 0.02f) }, 110, 0.8f, at: 0.05f, gain: 0.4f, slideTo: 170)
        .Tone(Bell, Pitch.Of("E6"), 0.38f, at: 0.72f, gain: 0.7f));

    public static readonly SoundClip Money = Clip(nameof(Money), 0.45f, peak: 0.36f, s => s
        .Tone(Bell, Pitch.Of("A5"), 0.2f, gain: 0.7f)
        .Run(Bell, "E6 A6", spacing: 0.05f, length: 0.34f, at: 0.05f)
        .Tone(Metal, 3300, 0.1f, gain: 0.3f));

    /// <summary>Played once as a cart sets off: the wheels clack over the joints, and die away as it rolls on.</summary>
    public static readonly SoundClip Trolley = Clip(nameof(Trolley), 2, peak: 0.34f, s =>
    {
        // Five rounds, at 0, 0.3, 0.6, 0.9 and 1.2 s. The last hiss ends at 1.8 s, within the 2 s
        // of the clip.
        for (float at = 0; at < 1.3f; at += 0.3f)
        {
            // Full gain up to about 0.6 s, then 0.7 at 0.9 s and 0.4 at 1.2 s. It stays above zero
            // because the loop stops before 1.3 s.
            var fade = MathF.Min(1, 1.6f - at);
            s.Hiss(240, 0.6f, at, gain: 0.55f * fade, attack: 0.2f)
                .Tone(Metal, 390, 0.1f, at + 0.02f, gain: 0.6f * fade)
                .Tone(Metal, 330, 0.1f, at + 0.11f, gain: 0.45f * fade);
        }
    });

    public static readonly SoundClip Whistle = Clip(nameof(Whistle), 0.55f, peak: 0.3f, s => s
        .Tone(Pure with { Vibrato = (32, 0.02f) }, 1750, 0.14f, slideTo: 2050)
        .Tone(Pure with { Vibrato = (32, 0.02f) }, 1800, 0.33f, at: 0.19f, slideTo: 2250)
        .Hiss(2200, 0.5f, gain: 0.1f, attack: 0.03f));

    public static readonly SoundClip Tent = Clip(nameof(Tent), 0.45f, peak: 0.45f, s => s
        .Tone(Pluck with { Vibrato = (17, 0.07f) }, 190, 0.42f, slideTo: 520)
        .Hiss(900, 0.2f, gain: 0.4f, decay: 12, attack: 0.03f));

    /// <summary>
    /// A spacing of 0 starts both notes of the second run together, as a chord, just before C5 ends
    /// at 0.24 s.
    /// </summary>
    public static readonly SoundClip AddMiner = Clip(nameof(AddMiner), 0.7f, peak: 0.45f, s => s
        .Run(Horn, "G4 C5", spacing: 0.11f, length: 0.13f)
        .Run(Horn, "E5 G5", spacing: 0, length: 0.42f, at: 0.22f, gain: 0.7f));

    public static readonly SoundClip Upgrade = Clip(nameof(Upgrade), 0.7f, peak: 0.45f, s => s
        .Tone(Metal, 880, 0.2f)
        .Run(Bell, "C5 G5 C6 E6", spacing: 0.06f, length: 0.42f, at: 0.06f, gain: 0.6f));

    public static readonly SoundClip Ok = Clip(nameof(Ok), 0.18f, peak: 0.34f, s => s
        .Run(Marimba, "G5 C6", spacing: 0.045f, length: 0.13f));

    /// <summary>
    /// The last note ends at 0.88 s. The echoes come 0.16, 0.32 and 0.48 s later at 0.3, 0.09 and
    /// 0.027 of the level; the third would last until 1.36 s, and the fade at the clip's end keeps
    /// that cut from clicking.
    /// </summary>
    public static readonly SoundClip NewStone = Clip(nameof(NewStone), 1.2f, peak: 0.45f, s => s
        .Run(Bell, "D5 F#5 A5 D6 F#6", spacing: 0.07f, length: 0.6f)
        .Echo(0.16f, 0.3f));

    public static readonly SoundClip NewCollection = Clip(nameof(NewCollection), 1.7f, peak: 0.5f, s => s
        .Run(Pluck, "F4 A4 C5 E5 G5", spacing: 0.06f, length: 0.3f, gain: 0.7f)
        .Run(Horn, "F4 C5 A5", spacing: 0, length: 0.8f, at: 0.34f, gain: 0.45f)
        .Run(Bell, "F6 C7 A6 F7", spacing: 0.11f, length: 0.5f, at: 0.4f, gain: 0.3f)
        .Echo(0.19f, 0.25f));

    public static readonly SoundClip QuestClear = Clip(nameof(QuestClear), 1, peak: 0.48f, s => s
        .Run(Marimba, "C5 E5 G5", spacing: 0.09f, length: 0.25f)
        .Run(Bell, "E5 G5 C6", spacing: 0, length: 0.65f, at: 0.29f, gain: 0.6f));

    /// <summary>
    /// The tone glides by a constant ratio per sample and the hiss by a constant number of hertz,
    /// so the two rise along different curves.
    /// </summary>
    public static readonly SoundClip Ride = Clip(nameof(Ride), 0.5f, peak: 0.4f, s => s
        .Tone(Flute, 240, 0.45f, slideTo: 900)
        .Hiss(600, 0.45f, gain: 0.5f, attack: 0.15f, slideTo: 3000));

    public static readonly SoundClip GetOff = Clip(nameof(GetOff), 0.5f, peak: 0.36f, s => s
        .Tone(Flute, 760, 0.36f, slideTo: 200)
        .Tone(Thump, 130, 0.14f, at: 0.33f, slideTo: 80));

    public static readonly SoundClip Riding = Clip(nameof(Riding), 0.5f, peak: 0.16f, loops: true, play: s =>
    {
        // One note's release and the next one's attack add up to an even hum.
        var hum = Pad with { Attack = 0.25f, Release = 0.25f, Vibrato = (8, 0.015f) };
        // The second note runs from 0.25 to 0.75 s, so its latter half wraps round and fades out
        // under the first one's attack.
        foreach (var at in (float[])[0, 0.25f])
        {
            // In 0.25 s, 148 Hz makes 37 whole cycles and the 8 Hz vibrato makes 2, so the
            // fundamentals of the overlapping notes stay in step instead of cancelling. Keep both
            // whole when changing the pitch or the spacing.
            s.Tone(hum, 148, 0.5f, at).Hiss(1300, 0.5f, at, gain: 0.2f, attack: 0.2f);
        }
    });

    public static readonly SoundClip ExplosiveSetting = Clip(nameof(ExplosiveSetting), 1.2f, peak: 0.4f, s => s
        .Tone(Wood, 260, 0.1f)
        .Hiss(2400, 0.16f, at: 0.04f, gain: 0.5f, attack: 0.03f, slideTo: 5000)
        .Hiss(4600, 1.1f, at: 0.1f, gain: 0.2f, attack: 0.1f, slideTo: 5400));

    public static readonly SoundClip Blast = Clip(nameof(Blast), 1.3f, peak: 0.7f, s => s
        .Tone(Bass, 105, 0.9f, gain: 1.4f, slideTo: 32)
        .Hiss(900, 1.3f, gain: 2, decay: 4, slideTo: 90));

    /// <summary>
    /// Pitch scales each frequency but no time, so both steps last equally long and reach the same
    /// peak: at 0.84 the thump slides from 126 to about 76 Hz.
    /// </summary>
    private static SoundClip Footstep(string name, float pitch) => Clip(name, 0.1f, peak: 0.24f, s => s
        .Tone(Thump, 150 * pitch, 0.08f, slideTo: 90 * pitch)
        .Hiss(950 * pitch, 0.08f, gain: 0.8f, decay: 35, attack: 0.008f));
}
