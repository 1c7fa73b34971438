/// <summary>Every waiting miner.</summary>
public sealed class RewardMinerGroup : ComponentGroup<RewardMinerGroup, RewardMinerComponent>;
