/*
 * Checks that texts survive AESTool's encryption and decryption, and which key settings it
 * accepts, with a Headless application standing up around the calls to hold those settings.
 */
using System.Text;

namespace Quillo.Tests;

public sealed class AesToolTests
{
    [Theory]
    [InlineData("", 24)]
    [InlineData("fifteen bytes!!", 24)]
    [InlineData("sixteen bytes!!!", 44)]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e20261228230501", 88)]
    public void EveryTextGainsPaddingAndComesBackWhole(string plain, int length)
    {
        using var app = new Headless();
        var cipher = AESTool.Encrypt(plain);

        Assert.Equal(length, cipher.Length);
        // Padding is added even to a full block: 16 bytes become 16 * (16 / 16 + 1) = 32, which
        // Base64 writes as 44 characters.
        Assert.Equal(16 * (Encoding.UTF8.GetByteCount(plain) / 16 + 1), Convert.FromBase64String(cipher).Length);
        Assert.Equal(AESTool.Encrypt(plain), cipher);
        Assert.Equal(plain, AESTool.Decrypt(cipher));
        Assert.Equal("Grüße, 鉱山", AESTool.Decrypt(AESTool.Encrypt("Grüße, 鉱山")));
    }

    [Theory]
    [InlineData("1234567890123456", true)]
    [InlineData("123456789012345", false)]
    [InlineData("12345678901234ab", false)]
    public void OnlyAKeyOfSixteenDigitsIsTaken(string key, bool taken)
    {
        string? custom = null;
        using (var app = new Headless(new Application(), start: false))
        {
            app.Settings[AESTool.KeySetting] = key;
            app.Start();
            if (taken)
            {
                custom = AESTool.Encrypt("id");
            }
            else
            {
                // A bad key does not disturb Start; it surfaces only at the first Encrypt.
                Assert.Throws<FormatException>(() => AESTool.Encrypt("id"));
            }
        }

        // The block above has disposed the first application, so this one runs without the custom
        // key.
        using var plain = new Headless();
        Assert.True(custom is null || custom != AESTool.Encrypt("id"));
    }
}
