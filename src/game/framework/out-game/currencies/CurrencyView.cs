namespace Quillo.OutGame;

/// <summary>Shows a currency's amount, and counts to each new one.</summary>
public sealed class CurrencyView : AItemView
{
    public CurrencyModel? showCurrencyModel;
    public required Label amountText;

    /// <summary>A rate, despite the name: a count takes one over this many seconds.</summary>
    public float updateDuration = 1;

    private float currentViewedAmount;
    private int prevAmount;
    private int currentAmount;

    public bool isUpdating { get; private set; }

    public void Setup(int amount)
    {
        icon.Sprite = showCurrencyModel?.sprite;
        currentAmount = amount;
        Settle();
    }

    public void CountTo(int amount) => (currentAmount, isUpdating) = (amount, true);

    public void OnUpdate(float deltaTime)
    {
        if (!isUpdating)
        {
            return;
        }

        var span = MathF.Abs((float)currentAmount - prevAmount);
        currentViewedAmount = Maths.MoveTowards(currentViewedAmount, currentAmount, updateDuration * deltaTime * span);

        // A count that turns back to where it began has no span, and so would never move.
        if (currentViewedAmount == currentAmount || span == 0)
        {
            Settle();
        }
        else
        {
            Show((int)currentViewedAmount);
        }
    }

    protected override void OnCreate()
    {
        if (showCurrencyModel is null)
        {
            Log.Error("[CurrencyView] CurrencyModel is not set");
        }
    }

    private void Settle()
    {
        currentViewedAmount = prevAmount = currentAmount;
        isUpdating = false;
        Show(currentAmount);
    }

    private void Show(int amount) => amountText.Text = showCurrencyModel?.GetCountText(amount) ?? "";
}
