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

    private static byte[] ReadKey()
    {
        var text = Platform.Current.Setting(KeySetting) is { Length: > 0 } setting ? setting : DefaultKey;
        return text.Length == DefaultKey.Length && text.All(char.IsAsciiDigit)
            ? Encoding.UTF8.GetBytes(text)
            : throw new FormatException($"{KeySetting} must be exactly {DefaultKey.Length} digits.");
    }
}
