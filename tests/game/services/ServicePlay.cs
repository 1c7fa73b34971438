namespace Quillo.Tests;

/// <summary>What the tests of the shop and the ads keep asking of a game.</summary>
internal static class ServicePlay
{
    extension(Play game)
    {
        public PurchasingSaveData Purchasing => game.Saved<PurchasingSaveData>();

        public AdvertizementUtility.ForcedInterstitialInfo Pacing => game.Ads.forcedInterstitialInfo;

        public bool ShowsBanner => Stage.Find<AdBanner>() is { } banner && game.Shows(banner);

        /// <summary>The text of a timer chip, or null when it is not counting.</summary>
        public string? Chip(string id) =>
            Stage.FindAll<TimerUINode>().FirstOrDefault(chip => chip.id == id)?.timerText.Text;

        /// <summary>Changes floor, and gives the new scene's systems their first frames.</summary>
        public void ReenterFloor()
        {
            game.ReloadFloor();
            game.Step(3);
        }

        public void PassTime(TimeSpan span)
        {
            game.WallClock.Advance(span);
            game.Wait(1.1f);
        }

        public void StartSale(PurchasePriceOff sale)
        {
            game.Hub.onStartPriceOff?.Invoke(sale);
            game.Wait(0.8f);
        }
    }
}
