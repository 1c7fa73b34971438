/*
 * Stores two volumes, 0.5 and 1 at first, and the vibration switch.
 */
namespace SaveDataModels.v6;

/// <summary>The file "Settings.dat".</summary>
public sealed class SettingsSaveData : SaveDataModel_v6
{
    public float bgmVolume = 0.5f;
    public float seVolume = 1f;
    public bool canVibrate = true;
}
