namespace Quillo.Analytics;

/// <summary>The settings of one analytics manager.</summary>
public abstract class AAnalyticsOption
{
    public bool enable = true;

    /// <summary>A new manager of the kind that this option configures, or null when it names none.</summary>
    public virtual IAnalyticsSDKManager? CreateManager() => null;
}

/// <summary>An option that configures a manager of type <typeparamref name="TManager"/>.</summary>
public abstract class AAnalyticsOption<TOption, TManager> : AAnalyticsOption
    where TOption : AAnalyticsOption
    where TManager : IAnalyticsSDKManager, new()
{
    public override IAnalyticsSDKManager CreateManager() => new TManager();
}
