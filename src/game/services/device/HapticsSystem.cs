/// <summary>Passes requests to vibrate on to the device while the player's setting allows it.</summary>
public sealed class HapticsSystem(SettingsSaveData saveData, HapticsUtility hapticsUtility) : AGameSystem
{
    public override void SetupEvents()
    {
        gameEvent.onVibrate += Vibration;
        gameEvent.onChangeIsValidVibration += ChangeIsValidVibration;
        // This event returns a value, and with several handlers a caller gets the result of the
        // last one attached.
        gameEvent.getIsValidVibration += GetIsValidVibration;
    }

    private void Vibration(HapticsType type)
    {
        // The setting is read at each request, so switching it off takes effect from the next
        // vibration on.
        if (saveData.canVibrate)
        {
            hapticsUtility.Vibrate(type);
        }
    }

    private void ChangeIsValidVibration(bool isOn)
    {
        saveData.canVibrate = isOn;
        // Marks the settings as changed, along with the new value.
        saveData.isDirty = true;
    }

    private bool GetIsValidVibration() => saveData.canVibrate;
}
