using System.Text.Json.Nodes;

namespace Quillo.Harness;

// Ads, the store and what they report. The verbs tap the stand-ins' own buttons.
public sealed partial class Play
{
    private const float AdWaitLimit = 6;

    public AdvertizementUtility Ads => Utility<AdvertizementUtility>();

    /// <summary>The ad that covers the game now, if there is one. It is cheap to ask in every frame.</summary>
    public AdCard? Ad => Input.IsReservedForUi ? Stage.Find<AdCard>() : null;

    /// <summary>The store's question that covers the game now, if there is one.</summary>
    public StoreSheet? StoreSheet => Input.IsReservedForUi ? Stage.Find<StoreSheet>() : null;

    /// <summary>Sits through the ad that is up, closes it, and plays on until its reward has been paid.</summary>
    public void WatchAd()
    {
        var ad = AwaitAd();
        WaitUntil(() => ad.IsWatched, AdWaitLimit);
        TapAndSettle(ad.Continue);
    }

    /// <summary>Gives up the rewarded ad that is up before its reward.</summary>
    public void CloseAdEarly() => TapAndSettle(AwaitAd().Skip);

    /// <summary>Confirms the store's sheet, and by default sits through the thank-you and closes its window.</summary>
    public void ConfirmPurchase(bool closeWindow = true)
    {
        TapAndSettle(AwaitSheet().Confirm);
        if (closeWindow)
        {
            CloseSuccessWindow();
        }
    }

    public void CancelPurchase() => TapAndSettle(AwaitSheet().Cancel);

    public void CloseSuccessWindow()
    {
        var window = Stage.Find<PurchaseSuccessWindow>() ?? throw new PlayFailedException("Nothing was bought.");
        WaitUntil(() => CanReach(window.footerRoot.button), limit: 5);
        Tap(window.footerRoot.button);
    }

    /// <summary>Buys a product straight from the store, without going through the shop window.</summary>
    public void Buy(ProductDefinition product)
    {
        OutsideServices.Store.Buy(product.productID_prod);
        ConfirmPurchase();
    }

    /// <summary>From the next start on, the remote configuration has this value.</summary>
    public Play WithRemoteValue(string key, string value) =>
        Adjust<StandInSettings>(standIns => standIns.RemoteValues[key] = value);

    /// <summary>No interstitial interrupts this game from now on, restarts included. Rewarded ads still play.</summary>
    public Play WithoutAdBreaks()
    {
        foreach (var key in (string[])["TimeForce", "AddMiner", "ChangeFloor", "OpenChest", "NewStone"])
        {
            WithRemoteValue($"Inst_{key}", "FALSE");
            if (main is not null)
            {
                Call(() => (OutsideServices.RemoteConfig as LocalRemoteConfig)?.Publish($"Inst_{key}", "FALSE"));
            }
        }

        return this;
    }

    /// <summary>
    /// From now on every interstitial is watched and closed as it comes, inside whatever verb is playing, and so is
    /// the sale that follows it. A finger that was down comes down again where it was.
    /// </summary>
    public Play SitThroughAdBreaks()
    {
        var isSitting = false;
        Stepped += () =>
        {
            if (isSitting || (Ad is not { IsRewarded: false } && OpenSale is null))
            {
                return;
            }

            isSitting = true;
            WithFingerLifted(EndInterruption);
            isSitting = false;
        };
        return this;
    }

    /// <summary>The records of a stand-in's journal, such as "analytics" or "attribution", in all runs so far.</summary>
    public List<JsonObject> Journal(string name)
    {
        var path = new EventJournal(name).FilePath;
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)).OfType<JsonObject>()] : [];
    }

    /// <summary>The parameters of each analytics event of a name, written as "key=value key=value".</summary>
    public List<string> AnalyticsEvents(string name) =>
    [
        .. Journal(LocalAnalytics.JournalName)
            .Where(record => (string?)record["name"] == name)
            .Select(record => string.Join(' ', record["parameters"]?.AsObject().Select(p => $"{p.Key}={p.Value}") ?? [])),
    ];

    private void EndInterruption()
    {
        // The sale may have gone by the time the finger is up; then there is nothing to close.
        if (Ad is not null)
        {
            WatchAd();
        }
        else if (OpenSale is not null)
        {
            CloseSale();
        }
    }

    private AdCard AwaitAd() => Ad ?? throw new PlayFailedException("No ad is showing.");

    private StoreSheet AwaitSheet() => StoreSheet ?? throw new PlayFailedException("The store asks nothing.");

    /// <summary>The stand-ins answer a frame later, and load the next ad a frame after that.</summary>
    private void TapAndSettle(Button button)
    {
        WaitUntil(() => CanReach(button) && button.Answers, limit: 1);
        Tap(button);
        Step(3);
    }
}
