/*
 * Compiles the embedded vertex and fragment sources with one name defined, and sets the program's
 * uniforms by name. Call Use before Set, because GL writes a uniform to the program in use. The
 * vector and float overloads pass the address of their argument to the private Set, which sends a
 * single value.
 */
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>One variant of the shader that draws every mesh.</summary>
/// <param name="variant">The name that the source tests for.</param>
internal sealed unsafe class SurfaceShader(string variant) : IDisposable
{
    private readonly Shader shader =
        Raylib.LoadShaderFromMemory(Source("surface.vert", variant), Source("surface.frag", variant));

    private readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// System.Numerics keeps translation in the last row, raylib's matrix in the last column, hence
    /// the transpose.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file, string variant)
    {
        using var reader = new StreamReader(
            typeof(SurfaceShader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        // GLSL wants the version first, so the embedded sources must not bring their own.
        return $"#version 330\n#define {variant}\n{reader.ReadToEnd()}";
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    /// <summary>
    /// An unknown name gives -1, which is remembered too, and GL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
