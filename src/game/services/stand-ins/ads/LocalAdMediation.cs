namespace Quillo.Ads;

/// <summary>An ad service whose ads are mining tips. Every load succeeds.</summary>
public sealed class LocalAdMediation(StandInSettings standIns) : IAdMediation
{
    private const string Network = "Local";
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;

    // Dollars reported for one impression of each format: plausible figures, since nothing is paid.
    private const double BannerRevenue = 0.0005;
    private const double RewardedRevenue = 0.012;
    private const double InterstitialRevenue = 0.008;

    private readonly Dictionary<AdFormat, AdNotices> notices =
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new AdNotices());

    private readonly HashSet<string> readyUnits = [];
    private readonly Dictionary<string, AdBanner> banners = [];
    private bool isCardUp;
    private int impressions;

    public event Action? Initialized;

    /// <summary>The code for an unknown country: nothing here looks the player up.</summary>
    public string CountryCode => "ZZ";

    public AdNotices Notices(AdFormat format) => notices[format];

    public void Initialize(string sdkKey) => NextFrame.Run(() => Initialized?.Invoke());

    public void Load(AdFormat format, string unitId)
    {
        var wasReady = readyUnits.Contains(unitId);
        NextFrame.Run(() =>
        {
            // A unit that was ready needs no second ad, even if it has been shown since.
            if (!wasReady)
            {
                readyUnits.Add(unitId);
            }

            notices[format].Loaded?.Invoke();
        });
    }

    public bool IsReady(string unitId) => !isCardUp && readyUnits.Contains(unitId);

    public void Show(AdFormat format, string unitId)
    {
        if (!IsReady(unitId))
        {
            var error = isCardUp ? AdError.AnotherAdIsShowing : AdError.NotReady;
            NextFrame.Run(() => notices[format].DisplayFailed?.Invoke(error));
            return;
        }

        readyUnits.Remove(unitId);
        isCardUp = true;
        var card = standIns.AdCard.Build();
        Stage.Keep(card.SceneObject);
        var isRewarded = format == AdFormat.Rewarded;
        var tip = Display(format, unitId);
        card.Play(tip, isRewarded ? RewardedSeconds : InterstitialSeconds, isRewarded,
            wasWatched => NextFrame.Run(() => ReportClosed(format, isRewarded && wasWatched)));
    }

    public void CreateBanner(string unitId)
    {
        var banner = banners[unitId] = standIns.AdBanner.Build();
        banner.SceneObject.SetActive(false);
        Stage.Keep(banner.SceneObject);
        banner.Button.Clicked += () => NextFrame.Run(() => notices[AdFormat.Banner].Clicked?.Invoke());
        Load(AdFormat.Banner, unitId);
    }

    public void ShowBanner(string unitId)
    {
        if (banners.GetValueOrDefault(unitId) is not { SceneObject.IsActive: false } banner)
        {
            return;
        }

        banner.Show(Display(AdFormat.Banner, unitId));
    }

    public void HideBanner(string unitId) => banners.GetValueOrDefault(unitId)?.SceneObject.SetActive(false);

    public void ShowDebugger() =>
        Log.Info($"[LocalAdMediation] {readyUnits.Count} units are ready; {impressions} ads have been shown.");

    private static double RevenueOf(AdFormat format) => format switch
    {
        AdFormat.Banner => BannerRevenue,
        AdFormat.Rewarded => RewardedRevenue,
        _ => InterstitialRevenue,
    };

    /// <summary>Picks a tip to show, and reports it as a displayed and paid ad.</summary>
    private MiningTip Display(AdFormat format, string unitId)
    {
        // The clock varies the first tip from run to run without drawing on the game's random source.
        var index = (Clock.Now.Hour + impressions++) % standIns.Tips.Count;
        var impression = new AdImpression(RevenueOf(format), Network, unitId, Placement: "", CreativeId: $"tip-{index}");
        NextFrame.Run(() =>
        {
            notices[format].Displayed?.Invoke();
            notices[format].RevenuePaid?.Invoke(impression);
        });
        return standIns.Tips[index];
    }

    /// <summary>The reward comes only now, so that timed effects get back all the time that the card was up.</summary>
    private void ReportClosed(AdFormat format, bool hasEarnedReward)
    {
        isCardUp = false;
        if (hasEarnedReward)
        {
            Log.Guard(notices[format].RewardReceived);
        }

        notices[format].Hidden?.Invoke();
    }
}
