namespace Fennick.SceneHelpers;

/// <summary>Places styled elements on the screen and wires their parts; lengths and screen sizes in pixels.</summary>
public static class StyledElementUtility
{
    public static StyleLength GetPixelLength(float pixels) => new(pixels);

    /// <summary>The x of the point at the anchor across the element, measured from whichever side its style sets.</summary>
    public static float GetX(this StyledElement element, float anchor) => element.style.left.isAuto
        ? Screen.Width - element.style.right.value - (1 - anchor) * element.layout.width
        : element.layout.width * anchor + element.style.left.value;

    public static float GetY(this StyledElement element, float anchor) => element.style.top.isAuto
        ? Screen.Height - element.style.bottom.value - (1 - anchor) * element.layout.height
        : element.layout.height * anchor + element.style.top.value;

    public static Vector2 GetPos(this StyledElement element, float xAnchor, float yAnchor) =>
        new(element.GetX(xAnchor), element.GetY(yAnchor));

    public static Vector2 GetPos(this StyledElement element, float anchor) => element.GetPos(anchor, anchor);

    public static bool IsOnLeftScreenSide(this StyledElement element) =>
        element.GetX(0) + element.layout.width * 0.5f < Screen.Width / 2;

    public static bool IsOnTopScreenSide(this StyledElement element) =>
        element.GetY(0) + element.layout.height * 0.5f < Screen.Height / 2;

    /// <summary>Pulls an element that sticks out of the screen back to the edge it crosses.</summary>
    public static void ConstraintPositionInsideScreen(this StyledElement element)
    {
        var (x, y, width, height) = element.layout;
        if (x > Screen.Width - width)
        {
            element.style.left = Screen.Width - width;
        }
        else if (x < 0)
        {
            element.style.left = 0;
        }

        if (y > Screen.Height - height)
        {
            element.style.top = Screen.Height - height;
        }
        else if (y < 0)
        {
            element.style.top = 0;
        }
    }

    public static void SwitchClass(this StyledElement element, string classNameToRemove, string classNameToAdd)
    {
        element.classList.Remove(classNameToRemove);
        if (!element.classList.Contains(classNameToAdd))
        {
            element.classList.Add(classNameToAdd);
        }
    }

    /// <summary>The chosen text, or "" when nothing in the list is chosen.</summary>
    public static string GetIndexChoice(this DropdownField field) => field.choices.GetAt(field.index, defaultValue: "") ?? "";

    /// <summary>The first button of that name below the root, with the callback added to its clicks; none is logged.</summary>
    public static StyledButton? SetButton(this StyledElement root, string buttonName, Action onClick)
    {
        var button = root.Descendants().OfType<StyledButton>().FirstOrDefault(candidate => candidate.name == buttonName);
        if (button is null)
        {
            Log.Info($"[StyledElementUtility] SetButton: there is no button \"{buttonName}\" below \"{root.name}\".");
            return null;
        }

        button.clicked += onClick;
        return button;
    }

    /// <summary>An empty square element, to keep others apart.</summary>
    public static StyledElement MakeSpace(float space) =>
        new() { style = { width = space, height = space } };
}
