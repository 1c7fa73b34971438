namespace Quillo.Assets;

/// <summary>A looping piece for melody, chords, bass and a shaker, in bars of eight quavers.</summary>
public sealed class Tune
{
    private const int QuaversPerBar = 8;

    /// <summary>
    /// In LUFS at full volume. At the music's starting volume of a half, 6 dB under this, a tune stays a clear step
    /// under the softest effect.
    /// </summary>
    private const double Level = -32;

    /// <summary>Beats a minute; a beat is two quavers.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late every second quaver comes, as a share of one.</summary>
    public float Swing { get; init; }

    public required Timbre Lead { get; init; }

    public required Timbre Accompaniment { get; init; }

    /// <summary>For each quaver, which note of the chord is played over the held chord, or '.' for none.</summary>
    public required string Figure { get; init; }

    /// <summary>For each quaver, 'r' for the bass's root, 'f' for its fifth, or '.' for none.</summary>
    public required string BassLine { get; init; }

    /// <summary>Each bar's chord, bass note first, and its melody: a note, '-' to hold or '.' to rest, for each quaver.</summary>
    public required (string Chord, string Melody)[] Bars { get; init; }

    private float Quaver => 30 / Tempo;

    public SoundClip ToClip(string name) => Synth.Loop(name, Bars.Length * QuaversPerBar * Quaver, Level, Play);

    private float TimeOf(int quaver) => (quaver + (quaver % 2 * Swing)) * Quaver;

    private void Play(Synth synth)
    {
        PlayMelody(synth);
        synth.Echo(3 * Quaver, 0.25f);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            PlayBacking(synth, bar * QuaversPerBar, [.. Bars[bar].Chord.Split(' ').Select(Pitch.Of)]);
        }
    }

    private void PlayMelody(Synth synth)
    {
        string[] quavers = [.. Bars.SelectMany(bar => bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        foreach (var (index, note) in quavers.Index().Where(quaver => char.IsLetter(quaver.Item[0])))
        {
            var length = 1 + quavers.Skip(index + 1).TakeWhile(next => next == "-").Count();
            synth.Tone(Lead, Pitch.Of(note), length * Quaver + Lead.Release, TimeOf(index), gain: 0.8f);
        }
    }

    private void PlayBacking(Synth synth, int firstQuaver, float[] chord)
    {
        foreach (var note in chord[1..])
        {
            synth.Tone(Timbre.Pad, note, QuaversPerBar * Quaver + 0.4f, TimeOf(firstQuaver), gain: 0.11f);
        }

        for (var i = 0; i < QuaversPerBar; i++)
        {
            var at = TimeOf(firstQuaver + i);
            if (Figure[i] != '.')
            {
                synth.Tone(Accompaniment, chord[Figure[i] - '0'], 2.5f * Quaver, at, gain: 0.24f);
            }

            if (BassLine[i] != '.')
            {
                synth.Tone(Timbre.Bass, chord[0] * (BassLine[i] == 'f' ? 1.4983f : 1), 2.2f * Quaver, at, gain: 0.6f);
            }

            synth.Hiss(5500, 0.07f, at, gain: i % 4 == 2 ? 0.09f : 0.035f, decay: 45, attack: 0.012f);
        }
    }
}
