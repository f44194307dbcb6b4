using System.Runtime.InteropServices;
using Halvorn.Desktop;
using Halvorn.Platform.Sdk;

namespace Halvorn.Tests;

public sealed class PageAddressTests
{
    public static TheoryData<string, string, string> Installs => new()
    {
        // Windows' opener takes the plain path; an escaped "ä" it would read as two letters of the local code page.
        { "Windows", @"C:\Program Files\Hälvorn Spiel", @"C:\Program Files\Hälvorn Spiel\pages\privacy-policy.html" },
        { "Linux", "/home/jörg/Spiele/Hälvorn Spiel/", "file:///home/j%C3%B6rg/Spiele/H%C3%A4lvorn%20Spiel/pages/privacy-policy.html" },
        {
            "OSX", "/Applications/Spiele für Ö/Halvorn.app/Contents/MacOS/",
            "file:///Applications/Spiele%20f%C3%BCr%20%C3%96/Halvorn.app/Contents/Resources/pages/privacy-policy.html"
        },
    };

    [Theory]
    [MemberData(nameof(Installs))]
    public void TheShippedPageOpensFromAFolderWithSpacesAndOtherLetters(string system, string programFolder, string expected)
    {
        var page = Pages.ShippedPage(programFolder, "privacy-policy.html");

        var address = Browser.AddressFor(page, OSPlatform.Create(system.ToUpperInvariant()));

        Assert.Equal(expected, address);
        // What the opener reads back is the file itself, whatever the letters of its folder.
        var path = system == "Windows" ? address : new Uri(address).LocalPath;
        Assert.Equal(page.LocalPath, path);
    }

    [Fact]
    public void AWebPageKeepsItsEscapesEverywhere()
    {
        var page = new Uri("https://example.org/datenschutz?für=alle");

        Assert.All([OSPlatform.Windows, OSPlatform.Linux, OSPlatform.OSX],
            system => Assert.Equal("https://example.org/datenschutz?f%C3%BCr=alle", Browser.AddressFor(page, system)));
    }
}
