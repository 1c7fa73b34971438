namespace Quillo.Ads;

/// <summary>The service that loads and displays ads. Its notices come on a later frame, never inside a request.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    /// <summary>The country that the service believes the player to be in.</summary>
    string CountryCode { get; }

    AdNotices Notices(AdFormat format);

    void Initialize(string sdkKey);

    void Load(AdFormat format, string unitId);

    bool IsReady(string unitId);

    /// <summary>Displays the unit's loaded ad, which uses it up.</summary>
    void Show(AdFormat format, string unitId);

    /// <summary>Makes a hidden banner at the bottom centre of the screen and loads it.</summary>
    void CreateBanner(string unitId);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void ShowDebugger();
}
