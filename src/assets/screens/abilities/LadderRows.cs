/*
 * Makes the rows from which the ability panel builds its ladder, as templates that each fix one
 * state of a row. Small and Big share their layout through Parts, which returns the pieces as a
 * RowParts; its Fill then gives the panel the looks of the rarities. Bar is simpler and needs
 * neither. Texts and icons start empty, to be filled through the references that the panels hold.
 * MedalCentre is shared with AbilityScreen, which lays the progress bar behind the medals.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The rows of the ability ladder: bought, locked and on offer, and the bars of mines still to clear.</summary>
internal static class LadderRows
{
    /// <summary>
    /// The column of rows is padded by Gap on both sides, and a row fills what is left.
    /// </summary>
    public const float Width = CardInterior - 2 * Gap;
    public const float RowHeight = 150;
    public const float BigHeight = 210;
    public const float SeparatorHeight = 132;

    /// <summary>From the left edge of a row to the middle of its medal, where the progress bar runs.</summary>
    public const float MedalCentre = 74;

    /// <summary>
    /// Half of it, 62, around a centre at 74 puts the medal between 12 and 136 from the left edge
    /// of the row.
    /// </summary>
    private const float MedalSize = 124;

    public static readonly Template<AbilityItemPanel> Bought = new("Bought", () => Small(isBought: true));
    public static readonly Template<AbilityItemPanel> Locked = new("Locked", () => Small(isBought: false));
    public static readonly Template<AbilityItemPanel_Big> Next = new("Next", Big);
    public static readonly Template<AbilityItemPanel_LockSeparator> Separator = new("Separator", () => Bar(isCleared: false));
    public static readonly Template<AbilityItemPanel_LockSeparator> ClearedSeparator = new("Cleared", () => Bar(isCleared: true));

    /// <summary>
    /// Must stay above Looks, which reads it while the static fields are set in the order of the
    /// text. A rarity missing here gets no look in any row.
    /// </summary>
    private static readonly (AbilityPanel.AbilityRarity Rarity, Color Rim)[] Rarities =
    [
        (AbilityPanel.AbilityRarity.Common, Color.Hex(0x7FA0B8)),
        (AbilityPanel.AbilityRarity.Rare, Theme.Blue),
        (AbilityPanel.AbilityRarity.Epic, Theme.Violet),
        (AbilityPanel.AbilityRarity.Mythic, Theme.Amber),
    ];

    /// <summary>
    /// Bought and locked rows differ in the mark at the right and in the grey, which is put on the
    /// group of the whole row and so covers the medal too.
    /// </summary>
    private static AbilityItemPanel Small(bool isBought)
    {
        var parts = Parts(RowHeight, iconSize: 96, titleSize: Theme.Body, titleWidth: 400);
        var mark = isBought ? Icon(Icons.Check, 72) : Icon(Icons.Lock, 64);
        parts.Tile.With(mark.At(Anchor.Right, -28));
        if (!isBought)
        {
            parts.Row.Group().IsGrey = true;
        }

        return parts.Row.SceneObject.Add(parts.Fill(new AbilityItemPanel
        {
            titleText = parts.Title,
            increaseText = parts.Increase,
            levelText = parts.Level,
            iconImage = parts.Icon,
            rarityImage = parts.Medal,
            topColorImage = parts.Top,
            gradientColorImage = parts.Body,
        }));
    }

    private static AbilityItemPanel_Big Big()
    {
        // The title is 110 narrower than in a small row, to leave room for the price button of 160
        // at the right.
        var parts = Parts(BigHeight, iconSize: 96, titleSize: Theme.Body, titleWidth: 290);
        var price = Caption("", Theme.Large, 100);
        var buy = Button(Tone.Cost, 160, 130, Row(Icon(Icons.Potion, 56), price).Spaced(4));
        // Setting the default makes the button beat from the start, with no call from the panel. A
        // button without an Animator is simply left still.
        buy.SceneObject.Get<Animator>()?.Defaults[UIAnimation.Beating] = 1;
        parts.Tile.With(buy.At(Anchor.Right, -16, -8));
        // Fill takes this panel too because it derives from AbilityItemPanel, and it returns the
        // panel, so the call can stand inside Add.
        return parts.Row.SceneObject.Add(parts.Fill(new AbilityItemPanel_Big
        {
            titleText = parts.Title,
            increaseText = parts.Increase,
            levelText = parts.Level,
            iconImage = parts.Icon,
            rarityImage = parts.Medal,
            topColorImage = parts.Top,
            gradientColorImage = parts.Body,
            priceText = price,
            upgradeButton = buy,
        }));
    }

    private static AbilityItemPanel_LockSeparator Bar(bool isCleared)
    {
        // The width leaves 260 of the row for the icon, the gap beside it and the margins of the
        // band.
        var title = Caption("", 36, Width - 260);
        var plate = isCleared ? Shapes.Outlined(Theme.Green, radius: 30) : Shapes.Outlined(Theme.Ink.Lighter(0.2f), radius: 30);
        var band = Plate(plate, Width - 40, SeparatorHeight - 24,
            Row(Icon(isCleared ? Icons.Check : Icons.Lock, 72), title).Spaced(18));
        var bar = Box(Width, SeparatorHeight, band);
        return bar.SceneObject.Add(new AbilityItemPanel_LockSeparator { titleText = title });
    }

    /// <summary>
    /// Lays out a medal at the left and a tile at the right. The tile is Width - 148 + 8 wide, so
    /// it begins at 140, which is 4 clear of the medal's edge at 136.
    /// </summary>
    private static RowParts Parts(float height, float iconSize, float titleSize, float titleWidth)
    {
        // Sized by stretching over the tile, whose height is 16 less than the row's. The strip
        // below keeps a height of 11 in either row: of a tile of 134, 7 is left above it and 116
        // beneath.
        var body = Plate(Shapes.Outlined(Color.White, radius: 28, lip: 8), 0, 0).Stretched();
        // The rarity's colour runs along the inside of the tile's top edge, like the rim of a card.
        var top = Plate(Shapes.Flat(Color.White, radius: 5), 0, 0).Stretched(new(20, 7, 20, height - 16 - 7 - 11));
        var icon = Icon(null, iconSize);
        var title = Text("", titleSize, titleWidth);
        var increase = Text("", titleSize + 10, 200);
        var tile = Plate(Shapes.Flat(Color.White.WithAlpha(0), radius: 28), Width - 2 * MedalCentre + 8, height - 16,
            body, top, Row(icon, Column(title, increase).Aligned(Anchor.Left).Spaced(0)).Spaced(16).At(Anchor.Left, 22));
        var level = Text("", 30, MedalSize - 44);
        // The level is a child of the medal, so both stay hidden until the medal is activated.
        var medal = Icon(null, MedalSize).With(level).Inactive();
        var row = Box(Width, height, tile.At(Anchor.Right), medal.CentredAt(Anchor.Left, MedalCentre));
        return new RowParts(row, tile, body, top, icon, title, increase, level, medal);
    }

    /// <summary>The look of each rarity, made once for all rows.</summary>
    private static readonly List<AbilityItemPanel.RarityCircle> Looks =
    [
        .. Rarities.Select(look => new AbilityItemPanel.RarityCircle(
            look.Rarity, Medal(look.Rim), look.Rim, look.Rim.Lighter(0.8f), look.Rim.Darker(0.4f))),
    ];

    /// <summary>A cream medal in a rim of the rarity's colour.</summary>
    private static Sprite Medal(Color rim) => new("medal", () =>
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 124 124'>" +
        $"<circle cx='62' cy='62' r='58' fill='#3B2A26'/><circle cx='62' cy='62' r='52' fill='{Hex(rim)}'/>" +
        "<circle cx='62' cy='62' r='45' fill='#3B2A26'/><circle cx='62' cy='62' r='41' fill='#FFF4DC'/>" +
        "<path d='M20 50Q28 24 54 14' fill='none' stroke='#FFFFFF' stroke-opacity='.6' stroke-width='6' " +
        "stroke-linecap='round'/></svg>");

    /// <summary>
    /// Expects channels from 0 to 1 and cuts off fractions: 0.5 gives 127, written 7F. A channel
    /// above 1 could need three digits and spoil the colour code. Alpha is dropped.
    /// </summary>
    private static string Hex(Color color) => $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";

    private sealed record RowParts(
        UiRect Row, Picture Tile, Picture Body, Picture Top, Picture Icon, Label Title, Label Increase, Label Level,
        Picture Medal)
    {
        public T Fill<T>(T panel)
            where T : AbilityItemPanel
        {
            // Every panel gets a collection of its own, while the looks in it, with their medal
            // sprites, are shared by all rows.
            panel.rarityCircles = [.. Looks];
            return panel;
        }
    }
}
