/// <summary>
/// Offers the ability ladder: the HUD button once the player has had potions, its badge while the next level can be
/// bought, the rows and lock bars of the ladder, and the purchase of the next level.
/// </summary>
public sealed class AbilityUISystem(AbilitiesSaveData abilitiesSaveData, CurrenciesSaveData currenciesSaveData)
    : AUISystem<AbilityUIComponent>
{
    /// <summary>Stands for a mine that the game does not have.</summary>
    public const string UnknownMineName = "??? MINE";

    private static AbilityDefinition? Ladder => Resources.abilityDefinition;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onIncreaseCurrency += OnPotionCurrencyIncreased;
        gameEvent.onHideAbilityAndSkinPanel += HideAbilityAndSkinPanel;
    }

    /// <summary>
    /// Decides the button's first state from the save, then hands the canvas its callbacks. The
    /// getters are passed as methods, so the canvas gets the data as it stands when it asks.
    /// </summary>
    public override void SystemSetupBeforeStart()
    {
        if (component is not { } view)
        {
            return;
        }

        var potionId = view.potionDefinition.id;
        // An entry for potions is enough, since its amount is not looked at; a bought level is
        // enough too, even with no entry.
        if (currenciesSaveData.current.Exists(held => held.id == potionId) || abilitiesSaveData.currentLevel > 0)
        {
            ShowAbilityButton();
            ShowOrHideRedBadge();
        }
        else
        {
            HideAbilityButton();
        }

        view.canvas.SetupUI(new AbilityCanvas.Callbacks(
            OnAbilityButtonClicked,
            GetCurrentDisplayLevel,
            GetAbilityItemUIDatas,
            GetAbilityLockSeparatorUIDatas,
            BuyAbility,
            CanHideRedBadge,
            OnAbilityAndSkinPanelHidden,
            PlayOKSound));
    }

    public static AbilityPanel.AbilityRarity ConvertToAbilityRarityUI(AbilityRarity rarity) => rarity switch
    {
        AbilityRarity.Rare => AbilityPanel.AbilityRarity.Rare,
        AbilityRarity.Epic => AbilityPanel.AbilityRarity.Epic,
        AbilityRarity.Mythic => AbilityPanel.AbilityRarity.Mythic,
        _ => AbilityPanel.AbilityRarity.Common,
    };

    private void ShowAbilityButton() => component?.canvas.ShowAblityButton();

    private void HideAbilityButton() => component?.canvas.HideAblityButton();

    private void ShowOrHideRedBadge()
    {
        if (CanHideRedBadge())
        {
            component?.canvas.HideRedBadge();
        }
        else
        {
            component?.canvas.ShowRedBadge();
        }
    }

    /// <summary>
    /// With no handler to say whether the next level is buyable, the badge counts as hideable. The
    /// canvas receives this same test as a callback.
    /// </summary>
    private bool CanHideRedBadge() => gameEvent.isNextAbilityBuyable is not { } buyable || !buyable();

    private void OnAbilityButtonClicked()
    {
        gameEvent.onHideAllUIPanels?.Invoke();
        BeginModal(CurrencySystem.ShowCurrencyUIsMode.Potion);
    }

    private void OnAbilityAndSkinPanelHidden() => EndModal();

    private void HideAbilityAndSkinPanel() => component?.canvas.HideAbilityAndSkinPanel();

    /// <summary>Buys the next level, whichever row asked: the ladder is bought in order.</summary>
    private void BuyAbility(string abilityId) => gameEvent.onBuyNextAbility?.Invoke();

    private void OnPotionCurrencyIncreased(CurrencyDefinition currency, int amount)
    {
        // A loss, a zero gain or another currency changes nothing here. A real gain checks the
        // badge again, since it may make the next level payable.
        if (amount > 0 && component is { } view && currency.id == view.potionDefinition.id)
        {
            ShowAbilityButton();
            ShowOrHideRedBadge();
        }
    }

    /// <summary>The number of the next level to buy.</summary>
    private int GetCurrentDisplayLevel() => abilitiesSaveData.currentLevel + 1;

    private List<AbilityPanel.AbilityItemUIData> GetAbilityItemUIDatas()
    {
        // Without a ladder or a source of levels the list is empty, which the panel draws as no
        // rows.
        if (Ladder is not { } ladder || gameEvent.getAbilityAttributesAroundCurrentLevel is not { } around)
        {
            return [];
        }

        // Without a handler the limit counts as not reached, so the next level is offered.
        var isBelowLimit = gameEvent.getIsCurrentLevelBelowUnlockLimit?.Invoke() ?? true;
        var bought = abilitiesSaveData.currentLevel;
        // Item1 counts levels from 0, so the index equal to the number bought is the next one.
        // With 3 bought, index 2 is a bought row, index 3 the big row shown as level 4, and index
        // 4 a locked row. At the unlock limit index 3 becomes a small locked row as well, since 3
        // < 3 is false.
        return [.. around().Select(pair => Row(ladder, pair.Item1, pair.Item2, isBelowLimit && pair.Item1 == bought))];
    }

    private AbilityPanel.AbilityItemUIData Row(AbilityDefinition ladder, int index, AbilityAttribute step, bool isNext)
    {
        var (id, level, rarity) = (step.abilityID, index + 1, ConvertToAbilityRarityUI(step.rarity));
        if (!isNext)
        {
            return new AbilityPanel.AbilityItemUIData_Small(
                id, level, rarity, step.abilityName, step.effectValue, step.icon, index < abilitiesSaveData.currentLevel);
        }

        // Price and means are asked for the next level alone; the other rows carry neither.
        var price = gameEvent.getNextAbilityPotionPrice();
        var canPay = gameEvent.onHasCurrencyCount(ladder.requirePotion.currency, price);
        return new AbilityPanel.AbilityItemUIData_Big(
            id, level, rarity, step.abilityName, step.effectValue, step.icon, price, canPay);
    }

    private List<AbilityPanel.AbilityLockSeparatorUIData> GetAbilityLockSeparatorUIDatas()
    {
        if (Ladder is not { } ladder || gameEvent.getAllFloorGroups is not { } allFloorGroups)
        {
            return [];
        }

        // An entry is the number of levels below its bar, and entry i belongs to floor group i. An
        // entry of 10 puts the bar before level 11. It is unlocked once more than i groups are
        // cleared: entry 0 needs one, entry 1 needs two. Entries past the last group still get a
        // bar, under UnknownMineName.
        var (groups, cleared) = (allFloorGroups(), gameEvent.getClearedFloorGroupCount());
        return
        [
            .. ladder.unlockFloorList.Select((steps, i) => new AbilityPanel.AbilityLockSeparatorUIData(
                steps + 1, i < groups.Count ? groups[i].DisplayName : UnknownMineName, i < cleared)),
        ];
    }
}
