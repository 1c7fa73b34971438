/// <summary>Every quay.</summary>
public sealed class ReleasePointGroup : ComponentGroup<ReleasePointGroup, ReleasePointComponent>;
