/// <summary>The view of the settings button and panel.</summary>
public sealed class SettingUIComponent : Component
{
    public required SettingCanvas settingCanvas;
    public required GameVersionInfo gameVersionInfo;
}
