/// <summary>Every craft area.</summary>
public sealed class CraftAreaGroup : ComponentGroup<CraftAreaGroup, CraftAreaComponent>;
