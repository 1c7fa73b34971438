namespace Quillo.Window;

/// <summary>The templates of the common windows and of their canvas.</summary>
public sealed class CommonWindowSettings
{
    public required Template<CommonWindowCanvas> commonWindowCanvasPrefab;

    /// <summary>At most one <see cref="Template{T}"/> for each window class.</summary>
    public Template[] implementedWindows = [];
}
