namespace Quillo.Assets;

/// <summary>A band of the screen that belongs to the HUD: a column down one side or a row across it.</summary>
/// <param name="Area">In logical pixels, with the origin at the bottom left.</param>
public readonly record struct HudZone(string Name, Area Area);
