namespace Quillo.Assets;

public static partial class Tuning
{
    /// <summary>What one advertisement takes off a repair.</summary>
    public const float RepairAdSeconds = 900;

    /// <summary>
    /// The seconds that a repair takes, from each number of repairs on. Repairs grow longer as the campaign goes on,
    /// but a broken cart or bridge stands in the way of ore or coal, so none takes ten minutes.
    /// </summary>
    private static readonly (int Repairs, float Seconds)[] RepairTimes = [(0, 60), (3, 180), (6, 300), (10, 420), (16, 540)];

    static partial void AddEconomy(ResourcesData data)
    {
        data.currencyDefinitions =
            [Currencies.Coin, Currencies.FrostCoin, Currencies.EmberCoin, Currencies.Token, Currencies.Potion];

        // Longer than a frame, so that even the tallest stack is handed in before its first piece has left play.
        data.itemPutSeparateTime = 0.02f;

        data.minionPrefab = Miners.Miner;
        data.minerBaseSpeed = Miners.Speed;
        data.minerApproachSpeed = Miners.Speed;
        data.picManFollowingStopDistance = Miners.Spacing;
        data.picManAngularSpeed = 720;
        data.picManOutCameraViewSpeed = Miners.Acceleration;

        data.repairRewardShortenTime = RepairAdSeconds;
        foreach (var (repairs, seconds) in RepairTimes)
        {
            data.repairTimeTable.elementList.Add(new(repairs, seconds));
        }
    }
}
