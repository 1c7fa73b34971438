/// <summary>A view component that ties a counter to its currency.</summary>
public interface ICounterView : IComponent
{
    ACounterCanvas Counter { get; }

    CurrencyDefinition Currency { get; }
}
