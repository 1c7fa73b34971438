namespace Quillo.Desktop;

/// <summary>A run of a frame's instances that share a mesh and a material, and so one draw call.</summary>
internal readonly record struct Batch(Mesh Mesh, Material Material, int First, int Count);
