namespace Quillo.Assets;

/// <summary>What a button's colour says. A disabled button is grey whatever its tone.</summary>
public static class Tone
{
    public static Color Confirm => Theme.Green;

    public static Color Ad => Theme.Blue;

    public static Color Cost => Theme.Amber;

    public static Color Close => Theme.Red;

    public static Color Plain => Theme.Cream;
}
