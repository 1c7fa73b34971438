namespace Fennick.SceneHelpers;

/// <summary>A field that shows one of its choices; -1 means none is chosen.</summary>
public sealed class DropdownField(string name = "") : StyledElement(name)
{
    public List<string> choices = [];
    public int index = -1;
}
