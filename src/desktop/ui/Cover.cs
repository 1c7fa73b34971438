namespace Quillo.Desktop;

/// <summary>A picture over the whole screen that hides everything drawn before it.</summary>
/// <param name="Canvas">The overlay that holds it.</param>
/// <param name="Item">Its place among what the canvas shows, from back to front.</param>
/// <param name="IsPlain">Whether it is of one plain colour with nothing in front, so that the screen shows that colour alone.</param>
internal readonly record struct Cover(Canvas Canvas, int Item, bool IsPlain);
