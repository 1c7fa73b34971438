namespace Fennick.SceneHelpers;

/// <summary>The lengths that an element sets for itself; the sides start automatic.</summary>
public sealed class ElementStyle
{
    public StyleLength left = StyleLength.Auto;
    public StyleLength right = StyleLength.Auto;
    public StyleLength top = StyleLength.Auto;
    public StyleLength bottom = StyleLength.Auto;
    public StyleLength width = StyleLength.Auto;
    public StyleLength height = StyleLength.Auto;
}
