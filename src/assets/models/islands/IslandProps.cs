namespace Quillo.Assets;

/// <summary>The things that an island's landscape is strewn with; a model listed twice comes twice as often.</summary>
public sealed class IslandProps
{
    /// <summary>Each fills a cell that cannot be entered, and looks like nothing that could be mined.</summary>
    public required Model[] Obstacles { get; init; }

    /// <summary>Tall things for the lowest step of a cliff.</summary>
    public required Model[] OnLedges { get; init; }

    /// <summary>Tall things for the higher steps.</summary>
    public required Model[] OnSummits { get; init; }

    /// <summary>Loose stones, on cliffs and at their feet.</summary>
    public required Model[] Rubble { get; init; }

    /// <summary>Small growth that can be walked through.</summary>
    public required Model[] Sprigs { get; init; }

    /// <summary>Flat marks on bare ground.</summary>
    public required Model[] Marks { get; init; }

    public required Model[] Afloat { get; init; }
}
