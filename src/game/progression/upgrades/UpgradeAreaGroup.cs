/// <summary>Every upgrade area of the floor.</summary>
public sealed class UpgradeAreaGroup : ComponentGroup<UpgradeAreaGroup, UpgradeAreaComponent>;
