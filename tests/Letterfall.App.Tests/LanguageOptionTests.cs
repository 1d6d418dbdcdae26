/*
 * Checks language values at both ends: accepted ones must make a Device report the expected
 * language, and refused ones must fail in the converter and in the command-line parser alike.
 */
using Letterfall.App;
using Letterfall.Engine;

namespace Letterfall.App.Tests;

public class LanguageOptionTests
{
    // The locale handed to the device facts must read back as the language asked for.
    [Theory]
    [InlineData("French", "French")]
    [InlineData("portuguese", "Portuguese")]
    [InlineData("GERMAN", "German")]
    [InlineData("es", "Spanish")]
    [InlineData("en_GB.UTF-8", "English")]
    [InlineData("it_IT", "Italian")]
    public void KnownNamesAndLocalesReachTheDevice(string value, string language)
    {
        string? locale = LanguageOption.ToLocale(value);
        Assert.NotNull(locale);
        // Other variables read as null, so the result cannot depend on the machine's own locale.
        var device = new Device(name => name == "LC_ALL" ? locale : null);
        Assert.Equal(language, device.SystemLanguage);
    }

    [Theory]
    [InlineData("Klingon")]
    [InlineData("x")]
    [InlineData("fr FR")]
    [InlineData("../../etc")]
    public void OtherValuesAreRefused(string value)
    {
        Assert.Null(LanguageOption.ToLocale(value));
        Assert.Null(ProgramOptions.Parse(new[] { "--lang", value }, out string error));
        // The message must name the option, so the user knows which argument to correct.
        Assert.Contains("--lang", error);
    }
}
