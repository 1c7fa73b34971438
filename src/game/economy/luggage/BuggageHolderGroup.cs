/// <summary>Every carrier of luggage.</summary>
public sealed class BuggageHolderGroup : ComponentGroup<BuggageHolderGroup, BuggageHolderComponent>;
