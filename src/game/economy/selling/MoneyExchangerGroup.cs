/// <summary>Every lift.</summary>
public sealed class MoneyExchangerGroup : ComponentGroup<MoneyExchangerGroup, MoneyExchangerComponent>;
