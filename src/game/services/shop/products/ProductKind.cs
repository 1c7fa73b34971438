namespace Quillo.IAP;

/// <summary>Whether the store sells a product again and again, or once.</summary>
public enum ProductKind
{
    Consumable = 0,
    OneTime = 1,
}
