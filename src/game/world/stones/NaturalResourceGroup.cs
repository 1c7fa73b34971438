/// <summary>Every ore stone in play.</summary>
public sealed class NaturalResourceGroup : ComponentGroup<NaturalResourceGroup, NaturalResourceComponent>;
