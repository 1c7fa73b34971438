namespace Quillo.Assets;

/// <summary>The plan of the HUD: every widget has a slot of its own, and the middle of the screen stays clear.</summary>
public static class Hud
{
    public const float ButtonSize = 132;

    /// <summary>The counters and the quest across the top, in logical pixels from the top edge.</summary>
    public const float TopRowsDepth = 300;

    /// <summary>The drill bar down the left side.</summary>
    public const float LeftColumnWidth = 200;

    /// <summary>The feature buttons and the sales down the right side, from the left edge.</summary>
    public const float RightColumnFrom = 880;

    /// <summary>The thumb's buttons and the banner along the foot, from the top edge.</summary>
    public const float FootRowsFrom = 1500;

    /// <summary>The room that each counter leaves for its amount, so that all three show it at one size.</summary>
    public const float CounterRoom = 148;

    public static readonly HudSlot Coins = new(163, 72, 252, 84);
    public static readonly HudSlot Tokens = new(460, 72, 308, 84);
    public static readonly HudSlot Potions = new(756, 72, 248, 84);
    public static readonly HudSlot Quest = new(500, 218, 720, 150);

    /// <summary>A column of chips, held off the drill bar's depth so that neither crowds the other.</summary>
    public static readonly HudSlot Timers = new(385, 430, 290, 240);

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

    /// <summary>A column of sale buttons, under the feature buttons.</summary>
    public static readonly HudSlot Sales = new(FeatureX, FeatureTop(6) + 185, 150, 370, Row: 6);

    public static readonly HudSlot Bag = new(120, 1650, 190, 200);
    public static readonly HudSlot ComeHere = new(965, 1440, 170, 180);
    public static readonly HudSlot Tnt = new(960, 1650, 190, 200);

    /// <summary>For a sheet that rises while the player stands somewhere; it lies over the thumb's buttons.</summary>
    public static readonly HudSlot Sheet = new(540, 1480, 1040, 560);

    /// <summary>
    /// The columns and rows that the HUD keeps for its counters, chips and buttons. The world's middle lies between
    /// them, and nothing of the HUD but what follows the thumb or answers it for a moment goes out into it.
    /// </summary>
    public static readonly HudZone[] Frame =
    [
        new("top rows", new(new(0, Screen.Height - TopRowsDepth), Screen.Size)),
        new("timer chips", Timers.Area),
        new("left column", new(Vector2.Zero, new(LeftColumnWidth, Screen.Height))),
        new("right column", new(new(RightColumnFrom, 0), Screen.Size)),
        new("foot rows", new(Vector2.Zero, new(Screen.Width, Screen.Height - FootRowsFrom))),
    ];

    /// <summary>The world's middle, between the HUD's columns and rows, less a gap.</summary>
    public static Area Middle(float gap) => new(
        new(LeftColumnWidth + gap, Screen.Height - FootRowsFrom + gap),
        new(RightColumnFrom - gap, Screen.Height - TopRowsDepth - gap));

    /// <summary>
    /// The least move that takes an area of the screen into the world's middle and off the timer chips' notch under the
    /// top rows, keeping a gap from both.
    /// </summary>
    public static Vector2 IntoMiddle(Area area, float gap)
    {
        var middle = Middle(gap);
        var move = Vector2.Max(middle.Min - area.Min, Vector2.Zero) + Vector2.Min(middle.Max - area.Max, Vector2.Zero);
        var moved = new Area(area.Min + move, area.Max + move);
        var notch = Timers.Area;
        if (!moved.Overlaps(new(notch.Min - new Vector2(gap), notch.Max + new Vector2(gap))))
        {
            return move;
        }

        var down = moved.Max.Y - notch.Min.Y + gap;
        var right = notch.Max.X - moved.Min.X + gap;
        return move + (down <= right ? new Vector2(0, -down) : new Vector2(right, 0));
    }

    public static readonly HudSlot Banner = new(540, 1850, 1080, 140);
    public static readonly HudSlot DebugCorner = new(55, 190, 110, 110);

    /// <summary>Of the middle of the right column.</summary>
    public const float FeatureX = 992;

    private const float FeatureRow = 160;

    /// <summary>Where a row of the right column begins, from the top edge.</summary>
    public static float FeatureTop(int row) => 20 + row * FeatureRow;

    /// <summary>A feature button's slot, which it leaves for the next row up while the buttons above it are away.</summary>
    private static HudSlot Feature(int row) => new(FeatureX, FeatureTop(row) + ButtonSize / 2, ButtonSize, ButtonSize, row);
}
