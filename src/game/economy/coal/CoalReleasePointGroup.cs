/// <summary>Every area that takes coal.</summary>
public sealed class CoalReleasePointGroup : ComponentGroup<CoalReleasePointGroup, CoalReleasePointComponent>;
