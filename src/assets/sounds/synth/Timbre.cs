namespace Quillo.Assets;

/// <summary>An instrument, as a sum of sines. Made that way, no note has the harsh edge of a raw square or saw.</summary>
/// <param name="Attack">Seconds in which a note swells.</param>
/// <param name="Release">Seconds in which it fades at its end.</param>
public sealed record Timbre(float Attack, float Release, params Partial[] Partials)
{
    public static readonly Timbre Pure = new(0.006f, 0.04f, new Partial(1, 1));
    public static readonly Timbre Thump = new(0.003f, 0.04f, new(1, 1, 16), new(2, 0.3f, 30));
    public static readonly Timbre Wood = new(0.002f, 0.02f, new(1, 1, 45), new(2.4f, 0.4f, 70), new(4.1f, 0.15f, 90));
    public static readonly Timbre Metal = new(0.002f, 0.05f, new(1, 1, 22), new(1.59f, 0.6f, 30), new(2.76f, 0.4f, 45));
    public static readonly Timbre Marimba = new(0.004f, 0.08f, new(1, 1, 6), new(4, 0.25f, 22), new(9.2f, 0.05f, 50));
    public static readonly Timbre Bass = new(0.012f, 0.08f, new(1, 1, 2), new(2, 0.45f, 3), new(3, 0.15f, 5));

    public static readonly Timbre Bell =
        new(0.003f, 0.15f, new(1, 1, 4), new(2, 0.3f, 6), new(3, 0.12f, 9), new(5.4f, 0.06f, 16));

    public static readonly Timbre Pluck =
        new(0.004f, 0.1f, new(1, 1, 3.5f), new(2, 0.5f, 6), new(3, 0.3f, 9), new(4, 0.15f, 14));

    // Two partials a hair apart beat slowly, which gives a held chord some life.
    public static readonly Timbre Pad = new(0.35f, 0.5f, new(1, 0.6f), new(1.004f, 0.4f), new(2, 0.14f));

    public static readonly Timbre Flute = new(0.05f, 0.12f, new(1, 1, 0.6f), new(2, 0.2f, 1), new(3, 0.08f, 1))
    {
        Vibrato = (5, 0.004f),
    };

    public static readonly Timbre Horn =
        new(0.02f, 0.1f, new(1, 1, 1), new(2, 0.6f, 2), new(3, 0.35f, 3), new(4, 0.18f, 4));

    public static readonly Timbre Motor =
        new(0.08f, 0.15f, new(1, 1), new(2, 0.7f), new(3, 0.5f), new(5, 0.3f), new(7, 0.15f));

    /// <summary>Wavering of the pitch: times a second, and by what share of the frequency.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }
}
