namespace Fennick.SceneHelpers;

/// <summary>
/// An element of a retained user interface: a name, its own style, the rectangle that layout gave it (in pixels from
/// the top left of the screen), its style classes and its children.
/// </summary>
public class StyledElement(string name = "")
{
    public string name = name;
    public ElementStyle style = new();

    /// <summary>The laid-out rectangle: x and y of its top left corner, width and height.</summary>
    public (float x, float y, float width, float height) layout;

    public List<string> classList = [];
    public List<StyledElement> children = [];

    public T Add<T>(T child)
        where T : StyledElement
    {
        children.Add(child);
        return child;
    }

    /// <summary>Every element below this one, depth first in the order of the children.</summary>
    public IEnumerable<StyledElement> Descendants() =>
        children.SelectMany(child => child.Descendants().Prepend(child));
}
