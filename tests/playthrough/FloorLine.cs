namespace Quillo.Playthrough;

/// <summary>What one floor took and what the player had on leaving it.</summary>
/// <param name="Minutes">Game minutes spent on the floor.</param>
/// <param name="Upgrades">Levels bought at the smithy, all kinds together, in the floor's group.</param>
/// <param name="Miners">Miners who work for the player on the floor, hired and won.</param>
/// <param name="Repair">Game minutes of the floor's longest repair, from its start to its end or to leaving; none without one.</param>
/// <param name="Dry">Game minutes of the longest stretch with nothing at the smithy or the tent worth saving for.</param>
public sealed record FloorLine(string Id, string Name, float Minutes, int Coins, int Upgrades, int Miners, float? Repair = null, float Dry = 0)
{
    public const string Header = "floor       name              minutes    coins  upgrades  miners  repair    dry";

    /// <summary>A stretch with nothing worth saving for that is longer than this is noted on the line.</summary>
    public const float DryLimitMinutes = 2;

    /// <summary>A floor should take from 3 to 25 game minutes.</summary>
    public string? Pace => Minutes switch
    {
        < 3 => "under 3 minutes",
        > 25 => "over 25 minutes",
        _ => null,
    };

    public override string ToString() =>
        $"{Id,-11} {Name,-16} {Minutes,8:0.0} {Coins,8} {Upgrades,9} {Miners,7} {(Repair is { } repair ? $"{repair:0.0}" : "-"),7} {Dry,6:0.0}"
        + (Pace is { } pace ? $"  {pace}" : "")
        + (Dry > DryLimitMinutes ? $"  nothing to save for over {DryLimitMinutes} minutes" : "");
}
