/// <summary>
/// The card of a daily offer, with the claims left today and a sold-out look. It hooks its own button, so it stands
/// outside the sections' groups: inside one, a tap would claim twice.
/// </summary>
public sealed class ShopGoodsPanel_DailyOffer : ShopGoodsPanel
{
    public required SceneObject redBadge;
    public required Label redBadgeText;
    public required DailyOfferAttribute dailyOfferAttribute;
    public required SceneObject grayOutFilterImage;
    public SceneObject? soldOutText;

    /// <summary>The mark that the next claim plays an ad; hidden while today's free claim is open, and when sold out.</summary>
    public SceneObject? adMark;

    private bool isSoldOut;
    private bool isConnectInternet = true;

    /// <param name="onBuy">Is handed the card's click animation, to play if it takes the tap.</param>
    public void Setup(GoodsUIData_DailyOffer data, Action<Action>? onBuy)
    {
        Setup(data, Click);
        buyButton.SetListener(Click);
        ShowClaimsLeft(data.RedBadgeCount);
        ShowAdMark(data.IsRestFree);

        void Click() => ClickButtonAction(onBuy);
    }

    public void SetData(DailyOfferData data)
    {
        ShowClaimsLeft(data.restOfferCount);
        ShowAdMark(data.isRestFree);
    }

    public override void OpenPanel()
    {
        redBadge.SetActive(!isSoldOut);
        SetButtonEnable(!isSoldOut);
        priceButtonAnimator.SetBool(UIAnimation.Enabled, !isSoldOut);
    }

    public void SetButtonEnable(bool isEnable)
    {
        grayOutFilterImage.SetActive(!isEnable);
        DailyOfferSoldOut(!isEnable, isConnectInternet);
        soldOutText?.SetActive(!isEnable);
    }

    public void ClickButtonAction(Action<Action>? onBuy) => onBuy?.Invoke(PlayClick);

    public void CheckConnectInternet(bool isConnect)
    {
        isConnectInternet = isConnect;
        CheckInternetConnection(isConnect);
    }

    public bool CanClickButton() => !isSoldOut;

    public DailyOfferAttribute GetDailyOfferAttribute() => dailyOfferAttribute;

    private void ShowAdMark(bool isRestFree) => adMark?.SetActive(!isRestFree && !isSoldOut);

    private void ShowClaimsLeft(int count)
    {
        redBadgeText.Text = $"{count}";
        isSoldOut = count <= 0;
        OpenPanel();
    }

    /// <summary>What a daily card says, with the claims left today.</summary>
    public sealed record GoodsUIData_DailyOffer : GoodsUIData
    {
        public GoodsUIData_DailyOffer(string title, string price, ButtonMode buttonMode, DailyOfferSaveData saveData)
            : base(title, price, buttonMode) =>
            (RedBadgeCount, IsRestFree) = (saveData.restOfferCount, saveData.isRestFree);

        public int RedBadgeCount { get; }

        /// <summary>Whether the next claim is free, without an ad.</summary>
        public bool IsRestFree { get; }
    }
}
