/*
 * Hands ProgramSettings.Read a lookup function in place of the process's environment. A bad window
 * height is mended with one warning and the start goes on, whereas a bad AES key stops it with a
 * StartUpException.
 */
using Quillo.Desktop;

namespace Quillo.Tests;

public sealed class ProgramSettingsTests
{
    /// <summary>
    /// A number that is too small is raised, 319 to 320, but text that is no number gives null.
    /// 99999999999 overflows an int and is told of as no whole number either.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData(" ", null, null)]
    [InlineData("900", 900, null)]
    [InlineData(" 320 ", 320, null)]
    [InlineData("319", 320, "below the smallest height of 320 pixels")]
    [InlineData("-900", 320, "below the smallest height of 320 pixels")]
    [InlineData("tall", null, "\"tall\", not a whole number")]
    [InlineData("900px", null, "\"900px\", not a whole number")]
    [InlineData("99999999999", null, "not a whole number")]
    public void AWindowHeightThatCannotBeTakenIsMendedAndTold(string? value, int? height, string? told)
    {
        List<string> warnings = [];
        var settings = ProgramSettings.Read(
            name => name == ProgramSettings.WindowHeightSetting ? value : null, warnings.Add);

        Assert.Equal(height, settings.WindowHeight);
        if (told is null)
        {
            Assert.Empty(warnings);
        }
        else
        {
            Assert.Contains(told, Assert.Single(warnings));
            Assert.StartsWith(ProgramSettings.WindowHeightSetting, warnings[0]);
        }
    }

    /// <summary>
    /// The last key is sixteen full-width digits, which char.IsDigit would accept, so only the
    /// digits 0 to 9 may count.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("1234567890123456", true)]
    [InlineData("abc", false)]
    [InlineData("123456789012345", false)]
    [InlineData("12345678901234567", false)]
    [InlineData("12345678901234ab", false)]
    [InlineData("１２３４５６７８９０１２３４５６", false)]
    public void OnlyAnAesKeyOfSixteenDigitsLetsTheGameStart(string? key, bool starts)
    {
        string? Setting(string name) => name switch
        {
            "QUILLO_AES_KEY" => key,
            ProgramSettings.DataFolderSetting => "/somewhere",
            _ => null,
        };

        // A warning throws here and is recorded like a refusal, so it fails the test in both
        // branches.
        var refusal = Record.Exception(() => ProgramSettings.Read(Setting, warning => Assert.Fail(warning)));

        if (starts)
        {
            Assert.Null(refusal);
        }
        else
        {
            Assert.Contains("QUILLO_AES_KEY must be exactly 16 digits", Assert.IsType<StartUpException>(refusal).Message);
        }
    }
}
