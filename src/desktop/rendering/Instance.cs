namespace Quillo.Desktop;

/// <summary>One copy of a mesh, laid out as the shader reads it.</summary>
internal readonly record struct Instance(
    Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color Tint, Color Emission)
{
    public static Instance From(in Matrix4x4 toWorld, Color tint, Color emission)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        return new Instance(columns.X, columns.Y, columns.Z, tint, emission);
    }
}
