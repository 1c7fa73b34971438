/// <summary>Special grid cells.</summary>
public static class Vector2IntUtility
{
    /// <summary>The marker for no cell.</summary>
    public static Int2 MinusOne => new(-1, -1);
}
