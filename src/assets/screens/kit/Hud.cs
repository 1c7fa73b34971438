namespace Quillo.Assets;

/// <summary>The plan of the HUD: every widget has a slot of its own, and the middle of the screen stays clear.</summary>
public static class Hud
{
    public const float ButtonSize = 132;

    /// <summary>The room that each counter leaves for its amount, so that all three show it at one size.</summary>
    public const float CounterRoom = 148;

    public static readonly HudSlot Coins = new(163, 72, 252, 84);
    public static readonly HudSlot Tokens = new(460, 72, 308, 84);
    public static readonly HudSlot Potions = new(756, 72, 248, 84);
    public static readonly HudSlot Quest = new(500, 218, 720, 150);

    /// <summary>A column of chips.</summary>
    public static readonly HudSlot Timers = new(345, 430, 290, 240);

    /// <summary>The shaft, with the gifts that hang beside it.</summary>
    public static readonly HudSlot DrillBar = new(85, 700, 190, 760);
    public static readonly HudSlot AdCountdown = new(520, 620, 440, 130);
    public static readonly HudSlot Toast = new(540, 720, 600, 110);

    public static readonly HudSlot Settings = Feature(0);
    public static readonly HudSlot Shop = Feature(1);
    public static readonly HudSlot Missions = Feature(2);
    public static readonly HudSlot Book = Feature(3);
    public static readonly HudSlot Abilities = Feature(4);
    public static readonly HudSlot Presents = Feature(5);

    /// <summary>A column of sale buttons, beside the feature buttons.</summary>
    public static readonly HudSlot Sales = new(835, 620, 150, 620);

    public static readonly HudSlot Bag = new(120, 1650, 190, 200);
    public static readonly HudSlot ComeHere = new(965, 1440, 170, 180);
    public static readonly HudSlot Tnt = new(960, 1650, 190, 200);

    /// <summary>For a sheet that rises while the player stands somewhere; it lies over the thumb's buttons.</summary>
    public static readonly HudSlot Sheet = new(540, 1480, 1040, 560);

    public static readonly HudSlot Banner = new(540, 1850, 1080, 140);
    public static readonly HudSlot DebugCorner = new(55, 190, 110, 110);

    private static HudSlot Feature(int row) => new(992, 86 + row * 160, ButtonSize, ButtonSize);
}
