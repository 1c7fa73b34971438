namespace Quillo.Assets;

/// <summary>The tune of each island.</summary>
public static class Music
{
    /// <summary>A sunny stroll in C major.</summary>
    public static readonly SoundClip AmberQuarry = new Tune
    {
        Tempo = 104,
        Swing = 0.22f,
        Lead = Timbre.Marimba,
        Accompaniment = Timbre.Pluck,
        Figure = "..2.13.2",
        BassLine = "r...f...",
        Bars =
        [
            ("C2 E3 G3 C4", "E5 -  G5 E5 C5 -  D5 E5"),
            ("A1 E3 A3 C4", "C5 -  -  A4 C5 -  .  . "),
            ("F2 F3 A3 C4", "A4 C5 F5 -  E5 D5 C5 - "),
            ("G2 D3 G3 B3", "D5 -  -  -  .  G4 A4 B4"),
            ("C2 E3 G3 C4", "E5 -  G5 E5 C5 -  D5 E5"),
            ("A1 E3 A3 C4", "A5 -  G5 E5 C5 -  .  . "),
            ("G2 D3 G3 B3", "D5 E5 D5 -  B4 -  G4 B4"),
            ("C2 E3 G3 C4", "C5 -  -  -  .  .  .  . "),
            ("F2 F3 A3 C4", "A5 -  -  G5 F5 -  C5 - "),
            ("E2 E3 G3 B3", "G5 -  -  E5 B4 -  .  . "),
            ("D2 F3 A3 D4", "F5 -  E5 D5 A4 -  D5 F5"),
            ("C2 E3 G3 C4", "E5 -  -  -  .  C5 E5 G5"),
            ("F2 F3 A3 C4", "A5 -  C6 A5 F5 -  G5 A5"),
            ("C2 E3 G3 C4", "G5 -  E5 -  C5 -  .  E5"),
            ("D2 F3 A3 D4", "F5 E5 D5 -  A4 -  C5 - "),
            ("G2 D3 G3 B3", "B4 -  D5 -  G4 -  .  . "),
        ],
    }.ToClip(nameof(AmberQuarry));

    /// <summary>A music box in D major.</summary>
    public static readonly SoundClip FrostHollow = new Tune
    {
        Tempo = 84,
        Lead = Timbre.Bell,
        Accompaniment = Timbre.Bell,
        Figure = "1232.32.",
        BassLine = "r.....f.",
        Bars =
        [
            ("D2 A3 D4 F#4", "F#5 -  -   A5  D6  -  C#6 A5 "),
            ("B1 B3 D4 F#4", "B5  -  -   -   F#5 -  .   .  "),
            ("G2 G3 B3 D4", "G5  -  -   B5  D6  -  B5  G5 "),
            ("A1 A3 C#4 E4", "A5  -  -   -   E5  -  .   .  "),
            ("D2 A3 D4 F#4", "F#5 -  -   A5  D6  -  E6  F#6"),
            ("G2 G3 B3 D4", "D6  -  -   B5  G5  -  .   B5 "),
            ("A1 A3 C#4 E4", "A5  -  G5  -   E5  -  C#5 E5 "),
            ("D2 A3 D4 F#4", "D5  -  -   -   -   -  .   .  "),
            ("B1 B3 D4 F#4", "D6  -  C#6 -   B5  -  F#5 -  "),
            ("F#2 A3 C#4 F#4", "A5  -  -   -   C#6 -  .   .  "),
            ("G2 G3 B3 D4", "B5  -  A5  -   G5  -  D5  G5 "),
            ("D2 A3 D4 F#4", "F#5 -  -   -   A5  -  .   .  "),
            ("E2 G3 B3 E4", "G5  -  B5  -   E6  -  D6  B5 "),
            ("D2 A3 D4 F#4", "A5  -  -   F#5 D5  -  .   F#5"),
            ("G2 G3 B3 D4", "G5  -  -   F#5 E5  -  D5  -  "),
            ("A1 A3 C#4 E4", "E5  -  -   -   -   -  .   .  "),
        ],
    }.ToClip(nameof(FrostHollow));

    /// <summary>A warm, slow march in A minor.</summary>
    public static readonly SoundClip EmberDeep = new Tune
    {
        Tempo = 92,
        Swing = 0.1f,
        Lead = Timbre.Flute,
        Accompaniment = Timbre.Marimba,
        Figure = "1.23.2.3",
        BassLine = "r..r..f.",
        Bars =
        [
            ("A1 A3 C4 E4", "A4 -  -  C5 E5 -  D5 C5"),
            ("G2 G3 B3 D4", "D5 -  -  B4 G4 -  .  . "),
            ("F2 F3 A3 C4", "A4 -  C5 -  F5 -  E5 D5"),
            ("E2 G3 B3 E4", "E5 -  -  -  -  -  .  . "),
            ("A1 A3 C4 E4", "A4 -  -  C5 E5 -  G5 E5"),
            ("D2 F#3 A3 D4", "F#5 - -  D5 A4 -  .  . "),
            ("G2 G3 B3 D4", "B4 -  D5 -  C5 B4 G4 - "),
            ("A1 A3 C4 E4", "A4 -  -  -  -  -  .  . "),
            ("C2 G3 C4 E4", "G5 -  -  E5 C5 -  D5 E5"),
            ("G2 G3 B3 D4", "D5 -  -  -  B4 -  .  . "),
            ("D2 F3 A3 D4", "F5 -  -  D5 A4 -  C5 D5"),
            ("A1 A3 C4 E4", "E5 -  -  -  C5 -  .  . "),
            ("F2 F3 A3 C4", "A5 -  G5 -  F5 -  C5 - "),
            ("C2 G3 C4 E4", "E5 -  -  G5 E5 -  C5 - "),
            ("D2 F3 A3 D4", "D5 -  F5 -  E5 D5 C5 - "),
            ("E2 G#3 B3 E4", "B4 -  -  -  G#4 - .  . "),
        ],
    }.ToClip(nameof(EmberDeep));
}
