/// <summary>A card of the shop: a picture, a title, a price and the button that takes the offer.</summary>
public class ShopGoodsPanel : Behaviour
{
    /// <summary>The bool of the card's animator that shades it.</summary>
    public const string DimmedParameter = "boo_dimmed";

    private const string BoughtText = "BOUGHT";

    public required Animator animator;
    public required Picture iconImage;
    public List<Label> titleTexts = [];
    public List<Label> priceTexts = [];

    /// <summary>The crossed-out connection mark.</summary>
    public required SceneObject wifiXImage;

    public required Button buyButton;

    /// <summary>The id of the offer or product that the card stands for.</summary>
    public required string itemId;

    public required Animator priceButtonAnimator;

    /// <summary>Whether the player can pay; if not, the card ignores taps.</summary>
    public bool isCanBuy = true;

    private Action? OnBuyButtonClicked;
    private Action? OnPlaySE;

    public enum ButtonMode
    {
        Available = 0,
        Bought = 1,
        NoInternet = 2,
    }

    public Picture IconImage => iconImage;

    public IReadOnlyList<Label> TitleTexts => titleTexts;

    /// <summary>Hooks the buy button up.</summary>
    public void Setup() => buyButton.SetListener(ClickBuyButton);

    public void Setup(GoodsUIData data, Action onBuy)
    {
        var isAvailable = data.ButtonMode == ButtonMode.Available;
        var isOffline = data.ButtonMode == ButtonMode.NoInternet;
        titleTexts.Write(data.Title);
        buyButton.Interactable = isAvailable;
        OnBuyButtonClicked = isAvailable ? onBuy : OnBuyButtonClicked;
        Dim(!isAvailable);
        wifiXImage.SetActive(isOffline);
        priceTexts.SetActive(!isOffline);
        if (!isOffline)
        {
            priceTexts.Write(isAvailable ? data.Price : BoughtText);
        }
    }

    public void SetupClickSE(Action onPlaySE) => OnPlaySE = onPlaySE;

    public bool GetIsCanBuy() => isCanBuy;

    public string GetItemId() => itemId;

    public void ClickBuyButton()
    {
        if (!isCanBuy)
        {
            return;
        }

        PlayClick();
        OnPlaySE?.Invoke();
        OnBuyButtonClicked?.Invoke();
    }

    public void CanBuyEnoughToken(bool isEnough)
    {
        isCanBuy = isEnough;
        priceButtonAnimator.SetBool(UIAnimation.Enabled, isEnough);
    }

    /// <summary>Puts the card's look back when the window opens.</summary>
    public virtual void OpenPanel() => CanBuyEnoughToken(isCanBuy);

    public void CheckInternetConnection(bool isEnable)
    {
        buyButton.Interactable = isEnable;
        animator.SetBool(DimmedParameter, !isEnable);
        wifiXImage.SetActive(!isEnable);
        priceTexts.SetActive(isEnable);
    }

    public void DailyOfferSoldOut(bool isSoldOut, bool isConnectInternet)
    {
        var isClaimable = !isSoldOut && isConnectInternet;
        Dim(!isClaimable);
        priceTexts.SetActive(isClaimable);
    }

    protected void PlayClick() => animator.Play(UIAnimation.Click);

    private void Dim(bool isDimmed)
    {
        if (SceneObject.IsActiveInScene)
        {
            animator.SetBool(DimmedParameter, isDimmed);
        }
    }

    /// <summary>What a card says, and whether it can be bought.</summary>
    public record GoodsUIData(string Title, string Price, ButtonMode ButtonMode);
}
