/// <summary>Every piece of luggage.</summary>
public sealed class BuggageGroup : ComponentGroup<BuggageGroup, BuggageComponent, MoveComponent>;
