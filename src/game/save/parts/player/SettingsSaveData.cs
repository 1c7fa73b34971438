namespace Quillo.Core;

/// <summary>The player's sound and vibration settings.</summary>
public sealed class SettingsSaveData : ASaveRecord, ISaveData
{
    /// <summary>Music volume, 0 to 1.</summary>
    public float bgmVolume = 0.5f;

    /// <summary>Sound-effect volume, 0 to 1.</summary>
    public float seVolume = 1f;

    public bool canVibrate = true;

    /// <summary>Set by whoever changes a field; the file is rewritten only while it is set.</summary>
    public bool isDirty = true;

    protected override object ComparedValues => (bgmVolume, seVolume, canVibrate);
}
