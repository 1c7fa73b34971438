namespace Quillo.Playthrough;

/// <summary>What one floor took and what the player had on leaving it.</summary>
/// <param name="Minutes">Game minutes spent on the floor.</param>
/// <param name="Upgrades">Levels bought at the smithy, all kinds together, in the floor's group.</param>
/// <param name="Miners">Miners who work for the player on the floor, hired and won.</param>
public sealed record FloorLine(string Id, string Name, float Minutes, int Coins, int Upgrades, int Miners)
{
    public const string Header = "floor       name              minutes    coins  upgrades  miners";

    /// <summary>A floor should take from 3 to 25 game minutes.</summary>
    public string? Pace => Minutes switch
    {
        < 3 => "under 3 minutes",
        > 25 => "over 25 minutes",
        _ => null,
    };

    public override string ToString() =>
        $"{Id,-11} {Name,-16} {Minutes,8:0.0} {Coins,8} {Upgrades,9} {Miners,7}" + (Pace is { } pace ? $"  {pace}" : "");
}
