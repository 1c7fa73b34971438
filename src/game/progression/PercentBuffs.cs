/// <summary>The percentage bonuses that abilities and collection items give to those who mine.</summary>
public static class PercentBuffs
{
    /// <summary>Stands for the number in the display template of a buff.</summary>
    public const string Placeholder = "[value]";

    public static float Of(float baseValue, float percent) => baseValue * percent / 100;

    public static void AddPower(this NaturalResourceCollectorComponent collector, float percent) =>
        collector.upgradeCollectEfficiency += (int)MathF.Ceiling(Of(collector.initialCollectEfficiency, percent));

    public static void AddSwingSpeed(this NaturalResourceCollectorComponent collector, float percent) =>
        collector.upgradeCollectSpeed += Of(collector.initialCollectSpeed, percent);

    /// <summary>Every collector but the player's own.</summary>
    public static List<NaturalResourceCollectorComponent> MinersOf(Entity player, GameEvent gameEvent) =>
        gameEvent.GetAllNaturalResourceCollectors().FindAll(collector => collector.owner != player);
}
