/*
 * Writes the amount to the label as a plain number; SetAmount alone leaves the stored model
 * untouched, so it works without one.
 */
namespace Quillo.OutGame;

/// <summary>Shows the amount of one reward.</summary>
public sealed class RewardItemView : Behaviour
{
    public required Label amountText;
    public AItemModel? aItemModel;

    public void SetRewardItemView(AItemModel model, int amount)
    {
        aItemModel = model;
        SetAmount(amount);
    }

    public void SetAmount(int amount) => amountText.Text = $"{amount}";
}
