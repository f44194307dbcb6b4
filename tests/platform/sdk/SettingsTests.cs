/*
 * Checks how settings and remote configuration survive bad input. A file that can't be parsed is
 * dropped whole, while a single value of the wrong kind costs only itself; both leave one warning.
 * The last test follows a setting through to the page that is opened.
 */
using Halvorn.Platform.Sdk;

namespace Halvorn.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The unquoted word breaks the JSON on the line named, and must not be repeated in the
    /// warning. An empty array parses, but is no object, so it too counts as damaged.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "{\"showBanner\": true,\n \"adSdkKey\": secret}", "line 2")]
    [InlineData("remote-config.json", "{\"RateUs\": \"1\",\n\n secret", "line 3")]
    [InlineData("remote-config.json", "[]", "line 1")]
    public void ADamagedFileGivesTheDefaultsAndAWarningWithOnlyThePlace(string file, string text, string place)
    {
        using var game = ServicesGame.Start(new() { [file] = text }).Step(5);

        // The banner was switched on before the broken spot, yet the default holds: nothing read
        // ahead of the damage is kept. Likewise RateUs gives 8 and not the file's 1.
        Assert.False(Settings.Current.ShowBanner);
        Assert.Equal(8, RemoteConfig.GetConfigAsInt(ConfigId.RateUs));
        var warning = Assert.Single(game.Warnings);
        Assert.Contains($"{file} is damaged at {place}", warning);
        Assert.DoesNotContain("secret", warning);
    }

    [Theory]
    [InlineData("privacyPolicyUrl", "5")]
    [InlineData("digestSalt", "null")]
    [InlineData("consent", "\"Sometimes\"")]
    [InlineData("failAdLoad", "[true]")]
    public void OneDamagedSettingTakesItsDefaultAndKeepsTheOthers(string key, string value)
    {
        // The bad entry sits between two good ones, so both what precedes it and what follows it
        // must survive.
        var text = $"{{\"showFrameRate\": true, \"{key}\": {value}, \"termsOfServiceUrl\": \"https://example.org/t\"}}";
        using var game = ServicesGame.Start(new() { ["settings.json"] = text }).Step(5);

        var (settings, defaults) = (Settings.Current, new Settings());
        Assert.True(settings.ShowFrameRate);
        Assert.Equal("https://example.org/t", settings.TermsOfServiceUrl);
        Assert.Equal(
            (defaults.PrivacyPolicyUrl, defaults.DigestSalt, defaults.Consent, defaults.FailAdLoad),
            (settings.PrivacyPolicyUrl, settings.DigestSalt, settings.Consent, settings.FailAdLoad));
        Assert.Contains($"\"{key}\"", Assert.Single(game.Warnings));
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void OnlyAWebAddressReplacesThePageThatShipsWithTheGame(string privacyPolicyUrl, bool isUsed)
    {
        using var game = TestGame.Bare(files: ServiceFiles.Settings(new { privacyPolicyUrl }));
        game.Engine.Dispose();
        var opened = new HashSet<Uri>();
        // The first engine is disposed to free its folder, and this one gets an opener that notes
        // the page instead of showing it.
        using var engine = new Engine(game.Engine.Host with { OpenPage = page => Task.FromResult(opened.Add(page)) }, new Catalog());

        Pages.OpenPrivacyPolicy(() => { });

        var page = Assert.Single(opened);
        // The page shipped with the game is a local file, so its text is read; for a web page the
        // address itself is compared.
        var shown = page.IsFile ? File.ReadAllText(page.LocalPath) : page.AbsoluteUri;
        Assert.Contains(isUsed ? privacyPolicyUrl : "Nothing leaves", shown);
    }
}
