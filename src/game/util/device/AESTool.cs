using System.Security.Cryptography;
using System.Text;

/// <summary>
/// Disguises a text as Base64 and back. The key ships with the game and is also the vector, so this keeps no secret:
/// it is for the look of the player id and must protect nothing.
/// </summary>
public static class AESTool
{
    /// <summary>The setting that replaces the built-in key; it must be 16 ASCII digits.</summary>
    public const string KeySetting = "QUILLO_AES_KEY";

    /// <summary>What a value of <see cref="KeySetting"/> must be, in the words that tell a player so.</summary>
    public const string KeyRule = "exactly 16 digits, 0 to 9";

    private const string DefaultKey = "7395028461739502";

    private static readonly PerRun<byte[]> key = new(ReadKey);

    private static byte[] kye => key.Value;

    private static byte[] iv => key.Value;

    public static string Encrypt(string plainText)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv));
    }

    public static string Decrypt(string cipherText)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), iv));
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = kye;
        return cipher;
    }

    /// <summary>Whether the key setting can be taken as it stands: unset or empty for the built-in key, or a key.</summary>
    public static bool TakesKey(string? setting) =>
        string.IsNullOrEmpty(setting) || (setting.Length == DefaultKey.Length && setting.All(char.IsAsciiDigit));

    private static byte[] ReadKey()
    {
        var setting = Platform.Current.Setting(KeySetting);
        return TakesKey(setting)
            ? Encoding.UTF8.GetBytes(string.IsNullOrEmpty(setting) ? DefaultKey : setting)
            : throw new FormatException($"{KeySetting} must be {KeyRule}.");
    }
}
