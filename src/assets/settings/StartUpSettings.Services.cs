/*
 * Fills in two hooks of StartUpSettings.Create: the shop's window joins the common windows, and
 * the service utilities are appended after the core ones, behind the login record that ads depend
 * on.
 */
namespace Quillo.Assets;

public static partial class StartUpSettings
{
    static partial void AddShopWindows(List<Template> windows) => windows.Add(PurchaseSuccessScreen.Window);

    // Analytics comes after the ads because it waits for them.
    static partial void AddServices(List<IUtilityPresenter> utilities) => utilities.AddRange(
        new AdvertizementUtility(ServiceSettings.Ads()),
        new PurchaseUtility(ServiceSettings.Purchases()),
        new LocalNotificationUtility(ServiceSettings.Notifications()),
        new AnalyticsUtility(ServiceSettings.Analytics()));
}
