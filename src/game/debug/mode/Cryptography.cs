using System.Security.Cryptography;
using System.Text;

namespace Quillo.Debugger;

/// <summary>
/// RSA with OAEP (SHA-1) over UTF-8 text, for the debug password: keys are 2048-bit, in the XML key-value form, and
/// cipher texts are Base64. The game only decrypts; making keys and cells is for developers.
/// </summary>
public static class Cryptography
{
    private const int KeyBits = 2048;

    /// <summary>Throws when the text is not Base64, the key does not load or the text was not made for it.</summary>
    public static string Decrypt(string privateKeyXML, string cipherText)
    {
        var cipher = Convert.FromBase64String(cipherText);
        using var rsa = RSA.Create(KeyBits);
        rsa.FromXmlString(privateKeyXML);
        return Encoding.UTF8.GetString(rsa.Decrypt(cipher, RSAEncryptionPadding.OaepSHA1));
    }

    /// <summary>A new key pair, as the public and the private key's XML.</summary>
    public static (string PublicKeyXML, string PrivateKeyXML) CreateRSAKey()
    {
        using var rsa = RSA.Create(KeyBits);
        return (rsa.ToXmlString(includePrivateParameters: false), rsa.ToXmlString(includePrivateParameters: true));
    }

    public static string Encrypt(string publicKeyXML, string text)
    {
        using var rsa = RSA.Create(KeyBits);
        rsa.FromXmlString(publicKeyXML);
        return Convert.ToBase64String(rsa.Encrypt(Encoding.UTF8.GetBytes(text), RSAEncryptionPadding.OaepSHA1));
    }
}
