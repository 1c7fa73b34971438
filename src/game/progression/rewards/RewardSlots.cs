namespace Quillo.OutGame;

/// <summary>Operations on an authored list of rewards, whose slots may be empty.</summary>
public static class RewardSlots
{
    public static IEnumerable<ARewardItemAttribute> Chosen(this IEnumerable<Union<ARewardItemAttribute>> slots) =>
        slots.Select(slot => slot.item).OfType<ARewardItemAttribute>();

    public static void ApplyAll(this IEnumerable<Union<ARewardItemAttribute>> slots, GameEvent gameEvent)
    {
        foreach (var reward in slots.Chosen())
        {
            reward.ApplyReward(gameEvent);
        }
    }
}
