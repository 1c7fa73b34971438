namespace Quillo.IAP;

/// <summary>How a grant's amount is shown in a product's list of contents.</summary>
public interface IGrantTypeCountable
{
    bool isShowAmount { get; }

    int amount { get; }

    string amountStr { get; }
}
