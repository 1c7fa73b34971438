namespace Quillo.Assets;

/// <summary>Where the screens of ads and the store lie among the game's canvases.</summary>
internal static class StandInLayers
{
    /// <summary>Over the game's panels, under its common windows.</summary>
    public const int OverPanels = Layers.StandIns;

    /// <summary>Over the loading screens too, since an ad can come with a floor change.</summary>
    public const int OverEverything = Layers.OverEverything;

    public static Canvas InOrder(this Canvas canvas, int sortingOrder)
    {
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>For a screen that stops game time, but must itself keep moving.</summary>
    public static Canvas AboveTheGame(this Canvas canvas) => canvas.Unscaled().InOrder(OverEverything);
}
