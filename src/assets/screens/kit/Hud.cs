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

    public static readonly HudSlot Coins = new(163, 72, 252, 84, Band: HudBand.Top);
    public static readonly HudSlot Tokens = new(460, 72, 308, 84, Band: HudBand.Top);
    public static readonly HudSlot Potions = new(756, 72, 248, 84, Band: HudBand.Top);
    public static readonly HudSlot Quest = new(500, 218, 720, 150, Band: HudBand.Top);

    /// <summary>A column of chips, held off the drill bar's depth so that neither crowds the other.</summary>
    public static readonly HudSlot Timers = new(385, 430, 290, 240, Band: HudBand.Chips);

    /// <summary>The shaft, with the gifts that hang beside it.</summary>
    public static readonly HudSlot DrillBar = new(85, 700, 190, 760, Band: HudBand.Left);
    public static readonly HudSlot AdCountdown = new(520, 620, 440, 130);
    public static readonly HudSlot Toast = new(540, 720, 600, 110);

    public static readonly HudSlot Settings = Feature(0);
    public static readonly HudSlot Shop = Feature(1);
    public static readonly HudSlot Missions = Feature(2);
    public static readonly HudSlot Book = Feature(3);
    public static readonly HudSlot Abilities = Feature(4);
    public static readonly HudSlot Presents = Feature(5);

    /// <summary>A column of sale buttons, under the feature buttons.</summary>
    public static readonly HudSlot Sales = new(FeatureX, FeatureTop(6) + 185, 150, 370, Row: 6, Band: HudBand.Right);

    public static readonly HudSlot Bag = new(120, 1650, 190, 200, Band: HudBand.Foot);
    public static readonly HudSlot ComeHere = new(965, 1440, 170, 180, Band: HudBand.Call);
    public static readonly HudSlot Tnt = new(960, 1650, 190, 200, Band: HudBand.Foot);

    /// <summary>For a sheet that rises while the player stands somewhere; it lies over the thumb's buttons.</summary>
    public static readonly HudSlot Sheet = new(540, 1480, 1040, 560);

    /// <summary>
    /// The columns and rows that the HUD keeps for its counters, chips and buttons at their fullest. Nothing of the HUD
    /// but what follows the thumb or answers it for a moment goes out of them into the world.
    /// </summary>
    public static readonly HudZone[] Reserve =
    [
        new("top rows", new(new(0, Screen.Height - TopRowsDepth), Screen.Size)),
        new("timer chips", Timers.Area),
        new("left column", new(Vector2.Zero, new(LeftColumnWidth, Screen.Height))),
        new("right column", new(new(RightColumnFrom, 0), Screen.Size)),
        new("foot rows", new(Vector2.Zero, new(Screen.Width, Screen.Height - FootRowsFrom))),
    ];

    /// <summary>
    /// The columns, rows and notches of the HUD as far as they reach now, which follow the widgets that show: the world's
    /// middle lies between them.
    /// </summary>
    public static HudZone[] Frame => HudFrame.Zones;

    /// <summary>The world between the HUD's top and foot rows as they reach now, less a gap from them and the sides.</summary>
    public static Area Middle(float gap) => HudFrame.Middle(gap);

    /// <summary>
    /// The least move that takes an area of the screen into the world between the top and foot rows and off the columns
    /// and notches that stand out into it, such as the drill bar or the timer chips under the top rows, keeping a gap from
    /// them all. Getting off a column or a notch, it stays between the rows where it can.
    /// </summary>
    public static Vector2 IntoMiddle(Area area, float gap)
    {
        var middle = Middle(gap);
        var move = Vector2.Max(middle.Min - area.Min, Vector2.Zero) + Vector2.Min(middle.Max - area.Max, Vector2.Zero);
        // Getting off one may bring it onto another, as from the drill bar's shaft under its depth: a few rounds settle it.
        for (var round = 0; round < 3; round++)
        {
            var before = move;
            foreach (var notch in HudFrame.Notches)
            {
                move += OffNotch(new(area.Min + move, area.Max + move), notch.Area, middle, gap);
            }

            if (move == before)
            {
                break;
            }
        }

        return move;
    }

    /// <summary>
    /// The least move up, down or across that takes an area off a column or notch: between the rows and off the others
    /// if one does so, as between the drill bar and the timer chips, where there may be no room.
    /// </summary>
    private static Vector2 OffNotch(Area area, Area notch, Area middle, float gap)
    {
        if (!Meets(area, notch, gap))
        {
            return Vector2.Zero;
        }

        Span<Vector2> ways =
        [
            new(0, notch.Min.Y - gap - area.Max.Y),
            new(0, notch.Max.Y + gap - area.Min.Y),
            new(notch.Min.X - gap - area.Max.X, 0),
            new(notch.Max.X + gap - area.Min.X, 0),
        ];
        var (best, bestFits) = (ways[0], false);
        foreach (var way in ways)
        {
            var fits = middle.Contains(new Area(area.Min + way, area.Max + way)) && MeetsNone(new(area.Min + way, area.Max + way), gap);
            if (fits && !bestFits || fits == bestFits && way.LengthSquared() < best.LengthSquared())
            {
                (best, bestFits) = (way, fits);
            }
        }

        return best;
    }

    private static bool Meets(Area area, Area notch, float gap) =>
        notch.Size.X > 0 && area.Overlaps(new(notch.Min - new Vector2(gap), notch.Max + new Vector2(gap)));

    private static bool MeetsNone(Area area, float gap)
    {
        foreach (var notch in HudFrame.Notches)
        {
            if (Meets(area, notch.Area, gap))
            {
                return false;
            }
        }

        return true;
    }

    public static readonly HudSlot Banner = new(540, 1850, 1080, 140, Band: HudBand.Foot);
    public static readonly HudSlot DebugCorner = new(55, 190, 110, 110);

    /// <summary>Of the middle of the right column.</summary>
    public const float FeatureX = 992;

    private const float FeatureRow = 160;

    /// <summary>Where a row of the right column begins, from the top edge.</summary>
    public static float FeatureTop(int row) => 20 + row * FeatureRow;

    /// <summary>A feature button's slot, which it leaves for the next row up while the buttons above it are away.</summary>
    private static HudSlot Feature(int row) => new(FeatureX, FeatureTop(row) + ButtonSize / 2, ButtonSize, ButtonSize, row, HudBand.Right);
}
