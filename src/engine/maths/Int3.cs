namespace Quillo.Engine;

/// <summary>Three integers, such as the columns, layers and rows of a pile.</summary>
public readonly record struct Int3(int X, int Y, int Z);
