namespace Quillo.Assets;

/// <summary>Frequencies of notes in equal temperament.</summary>
public static class Pitch
{
    private const string Letters = "C D EF G A B";

    /// <summary>The frequency in hertz of a note such as "A4", "F#5" or "Bb2".</summary>
    public static float Of(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = 12 * (note[^1] - '0') + Letters.IndexOf(note[0]) + accidental;
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }
}
