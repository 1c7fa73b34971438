namespace Quillo.Ads;

/// <summary>Why an ad could not be loaded or displayed.</summary>
public enum AdError
{
    NoAdAvailable,
    NotReady,
    AnotherAdIsShowing,
}
