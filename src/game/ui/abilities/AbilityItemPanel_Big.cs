/*
 * Fills the row on offer through the base setup, adds its price and whether it can be paid, and
 * keeps the buyer's callback, which the button wired in OnCreate calls on a click.
 */
using System.Globalization;

/// <summary>The next level of the ladder, with its price in potions and the button that buys it.</summary>
public sealed class AbilityItemPanel_Big : AbilityItemPanel
{
    public required Label priceText;
    public required Button upgradeButton;

    private Action? OnUpgradeButtonClicked;

    public void SetupUI(AbilityPanel.AbilityItemUIData_Big data, Action onBuy)
    {
        SetupUI(data);
        priceText.Text = data.Price.ToString(CultureInfo.InvariantCulture);
        upgradeButton.Interactable = data.HasEnoughPotion;
        upgradeButton.SceneObject.Get<Animator>()?.SetBool(UIAnimation.Enabled, data.HasEnoughPotion);
        // Replaces the former callback, so a row that is set up twice still buys once per click.
        OnUpgradeButtonClicked = onBuy;
    }

    public void ClickUpgradeButton()
    {
        upgradeButton.PlayClick();
        OnUpgradeButtonClicked?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        upgradeButton.Clicked += ClickUpgradeButton;
    }
}
