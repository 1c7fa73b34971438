/*
 * Turns the remote configuration's text values into one typed, immutable set of ad timings and
 * switches. Read asks for each key together with a default, so a missing key still gives a usable
 * value. Numbers are parsed independently of the device's language, and switches are compared with
 * a fixed word.
 */
using System.Globalization;

namespace Quillo.Analytics;

/// <summary>The remote configuration's say on interstitials and the shop button; times are in seconds.</summary>
public sealed record RemoteAdValues(
    float Period,
    float FirstInterval,
    float BaseInterval,
    bool AfterAddingMiner,
    bool AtFloorChange,
    bool AfterChest,
    bool AfterNewStone,
    bool Timed,
    int StartQuest,
    bool ShowsShopButton,
    float IntervalAfterAd)
{
    /// <summary>
    /// The comparison is exact, so "true" or "1" counts as off even for a switch whose default is
    /// on.
    /// </summary>
    private const string On = "TRUE";
    private const string Off = "FALSE";

    /// <summary>
    /// With the defaults here, a period of "abc" or "NaN" becomes 180. StartQuest must be whole:
    /// "2.0" gives 2, but "2.5" falls back to 0.
    /// </summary>
    public static RemoteAdValues Read(IRemoteConfig config) => new(
        Period: Number<float>(config, "Interstitial", "180"),
        FirstInterval: Number<float>(config, "Inst_InitialPlayInterval", "600"),
        BaseInterval: Number<float>(config, "Inst_playInterval", "120"),
        AfterAddingMiner: config.GetValue("Inst_AddMiner", On) == On,
        AtFloorChange: config.GetValue("Inst_ChangeFloor", On) == On,
        AfterChest: config.GetValue("Inst_OpenChest", On) == On,
        AfterNewStone: config.GetValue("Inst_NewStone", On) == On,
        Timed: config.GetValue("Inst_TimeForce", On) == On,
        StartQuest: Number<int>(config, "Inst_StartQuest", "0"),
        ShowsShopButton: config.GetValue("InitialShopButton", Off) == On,
        IntervalAfterAd: Number<float>(config, "Inst_SameInterval", "60"));

    /// <summary>A value that is no number counts as missing.</summary>
    private static T Number<T>(IRemoteConfig config, string key, string defaultValue) where T : INumber<T> =>
        T.TryParse(config.GetValue(key, defaultValue), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && T.IsFinite(value)
            ? value
            : T.Parse(defaultValue, CultureInfo.InvariantCulture);
}
