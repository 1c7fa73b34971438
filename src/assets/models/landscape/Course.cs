namespace Quillo.Assets;

/// <summary>One level line round a raised region, like a course of masonry.</summary>
/// <param name="Reach">From 0, at the last point inside the region, to 1, at the first point outside.</param>
/// <param name="Paint">Of the band between this course and the one above it.</param>
/// <param name="Roughness">How far the line strays from its height and its reach.</param>
internal readonly record struct Course(float Height, float Reach, Paint Paint = default, float Roughness = 0f);
