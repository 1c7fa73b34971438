namespace Quillo.Assets;

/// <summary>
/// The one order of the screen, from back to front: the world and its signs, the markers of far places, the HUD, the
/// panels with their dim, and the pop-ups and notices over them. Every screen canvas takes its sorting order from here.
/// </summary>
public static class Layers
{
    /// <summary>The markers of far places and the swipe hint, under every other part of the HUD.</summary>
    public const int Markers = -1;

    public const int Hud = UISystem.SORTING_ORDER_DEFAULT;

    /// <summary>
    /// Toasts rise from the middle of the world, where a panel's or a pop-up's card lies: one that opens while a toast
    /// rises covers it, and the counters kept over its dim show the gain instead.
    /// </summary>
    public const int Toasts = Hud + 1;

    /// <summary>A panel while it is open, with the dim that it lays over the world and the HUD.</summary>
    public const int Panels = UISystem.SORTING_ORDER_FRONT;

    /// <summary>The counters that a panel keeps in sight, over its dim.</summary>
    public const int CountersOverPanels = UISystem.SORTING_ORDER_MOST_FRONT;

    public const int Notices = 20;

    /// <summary>The stand-ins for ads and the store, over the game's panels and notices.</summary>
    public const int StandIns = 50;

    public const int Debug = 90;

    /// <summary>The common windows, over everything of the game scene.</summary>
    public const int Windows = 100;

    /// <summary>The fade between scenes and the loading screens.</summary>
    public const int Loading = 1000;

    /// <summary>A stand-in that comes with a floor change lies over the loading screens too.</summary>
    public const int OverEverything = 5000;
}
