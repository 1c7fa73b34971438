/// <summary>Keeps every balance of the player, and tells the counters about each change.</summary>
public sealed class CurrencySystem(CurrenciesSaveData saveData) : AGameSystem
{
    /// <summary>
    /// Matched against the id of a save record; LoopFloor clears this balance alone.
    /// </summary>
    private const string FirstCoinId = "Coin";

    /// <summary>Which of the three counters are shown.</summary>
    [Flags]
    public enum ShowCurrencyUIsMode
    {
        None = 0,
        Coin = 1,
        Token = 2,
        Potion = 4,
        /// <summary>
        /// 1 | 2 | 4 = 7. The values are single bits so that any mix can be tested flag by flag.
        /// </summary>
        All = Coin | Token | Potion,
    }

    public override void SetupEvents()
    {
        gameEvent.onRefreshCurrencyUI += UpdateCurrencyUI;
        gameEvent.onSetCurrency += SetCurrency;
        gameEvent.onIncreaseCurrency += IncreaseCurrency;
        gameEvent.onDecreaseCurrency += DecreaseCurrency;
        gameEvent.onLoopFloor += LoopFloor;
        gameEvent.onShowCurrencyUIs += ShowCurrencyUIs;
        // A price of zero or less can always be paid, even without a record. Both queries are
        // assigned, not added, because they return a value.
        gameEvent.onHasCurrencyCount = (currency, count) => count <= 0 || GetCount(currency) >= count;
        gameEvent.getCurrencyCount = GetCount;
    }

    public override void SystemSetupBeforeStart() => UpdateCurrencyUI();

    /// <summary>
    /// With createNewIfNull a missing record is added to the list passed in, so the call can change
    /// the save data. Otherwise a missing record gives null.
    /// </summary>
    public static CurrencySaveData? GetCurrencyData(
        CurrencyDefinition definition, List<CurrencySaveData> records, bool createNewIfNull) =>
        createNewIfNull ? FindOrCreate(definition, records) : Find(definition.ID, records);

    /// <summary>The balances of those of <paramref name="definitions"/> that have a record, in their order.</summary>
    public static List<(CurrencyDefinition, int)> PairDefinitionAndCount(
        IEnumerable<CurrencyDefinition> definitions, List<CurrencySaveData> records) =>
    [
        .. from definition in definitions
           let record = Find(definition.ID, records)
           where record is not null
           select (definition, record.count),
    ];

    /// <summary>Each balance before and after a change; one that has just got its record starts from 0.</summary>
    public static List<(CurrencyDefinition, int, int)> PairDefinitionAndInitialCountAndNewCount(
        List<(CurrencyDefinition Currency, int Count)> before, List<(CurrencyDefinition Currency, int Count)> after) =>
        [.. after.Select(now => (now.Currency, before.Find(old => old.Currency == now.Currency).Count, now.Count))];

    /// <summary>
    /// A currency without a record is left out rather than listed with 0, so the counters hear
    /// nothing of it until its record exists.
    /// </summary>
    public List<(CurrencyDefinition, int)> GetAllDefinitionAndCurrentCount() =>
        PairDefinitionAndCount(Resources.currencyDefinitions, saveData.current);

    private static CurrencySaveData? Find(string id, List<CurrencySaveData> records)
    {
        foreach (var record in records)
        {
            if (record.id == id)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>
    /// A new record is appended, which makes it the last element. Callers change the returned
    /// record in place.
    /// </summary>
    private static CurrencySaveData FindOrCreate(CurrencyDefinition currency, List<CurrencySaveData> records)
    {
        if (Find(currency.ID, records) is { } record)
        {
            return record;
        }

        records.Add(new CurrencySaveData(currency.ID));
        return records[^1];
    }

    /// <summary>Adds within the range of a balance, so that a fortune never wraps round to nothing.</summary>
    private static void Add(CurrencyDefinition currency, List<CurrencySaveData> records, long amount)
    {
        var record = FindOrCreate(currency, records);
        // The long amount makes the sum 64-bit, so it cannot overflow before the clamp.
        // 2,000,000,000 + 500,000,000 ends at 2,147,483,647, and 30 - 50 ends at 0.
        record.count = (int)Math.Clamp(record.count + amount, 0, int.MaxValue);
    }

    private int GetCount(CurrencyDefinition currency) =>
        GetCurrencyData(currency, saveData.current, createNewIfNull: false)?.count ?? 0;

    /// <summary>
    /// Replaces the balance as given, without the clamp of Add, and leaves sumRecord alone.
    /// </summary>
    private void SetCurrency(CurrencyDefinition currency, int count) =>
        UpdateCurrencyUIWithLerp(() => FindOrCreate(currency, saveData.current).count = count);

    /// <summary>
    /// A zero amount returns before the sound and before any record is created.
    /// </summary>
    private void IncreaseCurrency(CurrencyDefinition currency, int amount)
    {
        if (amount == 0)
        {
            return;
        }

        gameEvent.onPlaySE(Resources.moneySoundClip);
        UpdateCurrencyUIWithLerp(() =>
        {
            Add(currency, saveData.current, amount);
            // sumRecord is a running total of what was gained. DecreaseCurrency does not touch it,
            // so spending never lowers it.
            Add(currency, saveData.sumRecord, amount);
        });
    }

    private void DecreaseCurrency(CurrencyDefinition currency, int amount)
    {
        if (amount != 0)
        {
            // The cast comes before the minus sign because int.MinValue has no positive int
            // counterpart. Spending more than the balance is not refused; it leaves 0.
            UpdateCurrencyUIWithLerp(() => Add(currency, saveData.current, -(long)amount));
        }
    }

    /// <summary>
    /// Does not create a missing record, and bypasses UpdateCurrencyUIWithLerp, so no counter event
    /// is raised here.
    /// </summary>
    private void LoopFloor() => Find(FirstCoinId, saveData.current)?.count = 0;

    /// <summary>
    /// Compares snapshots taken around the change, so the action must finish its work before it
    /// returns. The snapshots hold plain numbers and are not altered by it. A first gain of 50
    /// shows up as 0 to 50.
    /// </summary>
    private void UpdateCurrencyUIWithLerp(Action change)
    {
        var before = GetAllDefinitionAndCurrentCount();
        change();
        var after = GetAllDefinitionAndCurrentCount();

        foreach (var (currency, initialCount, newCount) in PairDefinitionAndInitialCountAndNewCount(before, after))
        {
            if (newCount != initialCount)
            {
                gameEvent.onUpdateCurrencyUI?.Invoke(currency, initialCount, newCount, true);
            }

            if (newCount > initialCount)
            {
                // The gain is the real difference, so a gain cut off by the clamp is announced at
                // its reduced size.
                ShowGain(currency, newCount - initialCount);
            }
        }
    }

    private void ShowGain(CurrencyDefinition currency, int gain)
    {
        var text = "+" + ViewBaseCalculator.TranslateShortAmount(gain);
        gameEvent.onShowPopUpUI?.Invoke(new PopUpCanvas.Parameter(currency.IconBlackOutline, text));
    }

    private void UpdateCurrencyUI()
    {
        foreach (var (currency, count) in GetAllDefinitionAndCurrentCount())
        {
            // Passes the same count twice and false, where a real change passes the old and new
            // counts and true.
            gameEvent.onUpdateCurrencyUI?.Invoke(currency, count, count, false);
        }
    }

    /// <summary>
    /// The mode describes the whole display: each counter it leaves out is hidden. Coin | Potion
    /// shows those two and hides the token counter.
    /// </summary>
    private void ShowCurrencyUIs(ShowCurrencyUIsMode mode)
    {
        var balances = GetAllDefinitionAndCurrentCount();
        Switch(ShowCurrencyUIsMode.Coin, gameEvent.onShowCoinUIPanelIfHasSaveData, gameEvent.onHideCoinUIPanel);
        Switch(ShowCurrencyUIsMode.Token, gameEvent.onShowTokenUIPanelIfHasSaveData, gameEvent.onHideTokenUIPanel);
        Switch(ShowCurrencyUIsMode.Potion, gameEvent.onShowPotionUIPanelIfHasSaveData, gameEvent.onHidePotionUIPanel);

        void Switch(ShowCurrencyUIsMode counter, Action<List<(CurrencyDefinition, int)>>? show, Action? hide)
        {
            if (mode.HasFlag(counter))
            {
                show?.Invoke(balances);
            }
            else
            {
                hide?.Invoke();
            }
        }
    }
}
