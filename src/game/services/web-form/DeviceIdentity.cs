namespace Quillo.Analytics;

/// <summary>A random identifier for this installation, made on first use and kept in the preferences.</summary>
public static class DeviceIdentity
{
    private const string Key = "device_id";

    public static string Identifier
    {
        get
        {
            if (Preferences.GetString(Key) is { Length: > 0 } known)
            {
                return known;
            }

            var made = Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
            Preferences.SetString(Key, made);
            return made;
        }
    }
}
