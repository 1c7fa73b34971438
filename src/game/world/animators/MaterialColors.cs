/// <summary>Reads and sets the colours of a view's material by their property names.</summary>
public static class MaterialColors
{
    /// <summary>The base colour that tints the surface.</summary>
    public const string Albedo = "_Color";

    /// <summary>The light that the surface gives off by itself.</summary>
    public const string Emission = "_EmissionColor";

    public static Color GetColor(this MeshView view, string property) => property switch
    {
        Albedo => view.Color,
        Emission => view.Emission,
        _ => throw new ArgumentException($"A material has no colour named {property}.", nameof(property)),
    };

    public static void SetColor(this MeshView view, string property, Color color)
    {
        switch (property)
        {
            case Albedo:
                view.Color = color;
                break;
            case Emission:
                view.Emission = color;
                break;
            default:
                throw new ArgumentException($"A material has no colour named {property}.", nameof(property));
        }
    }
}
