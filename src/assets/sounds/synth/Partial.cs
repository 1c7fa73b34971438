namespace Quillo.Assets;

/// <summary>One sine of a <see cref="Timbre"/>.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">How fast it dies away: by a factor of e this many times a second.</param>
public readonly record struct Partial(float Ratio, float Gain, float Decay = 0);
