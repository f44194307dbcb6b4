namespace Halvorn.Platform.Sdk;

/// <summary>Opens the publisher's pages in the host's browser.</summary>
public static class Pages
{
    /// <param name="onNotOpened">Runs on the game's thread, possibly some frames later, if no browser took the page.</param>
    public static void OpenPrivacyPolicy(Action onNotOpened) =>
        Open(Settings.Current.PrivacyPolicyUrl, "privacy-policy.html", onNotOpened);

    /// <inheritdoc cref="OpenPrivacyPolicy"/>
    public static void OpenTermsOfService(Action onNotOpened) =>
        Open(Settings.Current.TermsOfServiceUrl, "terms-of-service.html", onNotOpened);

    private static void Open(string address, string shippedPage, Action onNotOpened)
    {
        var page = WebAddress(address) ?? ShippedPage(AppContext.BaseDirectory, shippedPage);
        var opening = Engine.Current.Host.OpenPage?.Invoke(page) ?? Task.FromResult(false);
        Engine.Current.Scheduler.Start(new Routine(null, Answer(opening, page, onNotOpened)));
    }

    private static IEnumerator<Wait> Answer(Task<bool> opening, Uri page, Action onNotOpened)
    {
        while (!opening.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        if (opening is not { IsCompletedSuccessfully: true, Result: true })
        {
            var reason = opening.Exception?.InnerException?.Message ?? "no browser took it";
            Log.Warning($"Cannot open the page {page}: {reason}");
            onNotOpened();
        }
    }

    private static Uri? WebAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            return uri;
        }

        if (address != "")
        {
            Log.Warning($"A page address in {Settings.FileName} is neither http nor https. Opening the game's own page.");
        }

        return null;
    }

    /// <summary>The file: address of a page that comes with the game, in its folder of pages.</summary>
    /// <param name="programFolder">Where the program lies. In a macOS bundle, that is Contents/MacOS, and the pages are in Contents/Resources.</param>
    public static Uri ShippedPage(string programFolder, string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(programFolder);
        var contents = Path.GetDirectoryName(folder) ?? "";
        var pages = Path.GetFileName(folder) == "MacOS" && Path.GetFileName(contents) == "Contents"
            ? Path.Combine(contents, "Resources", "pages")
            : Path.Combine(folder, "pages");
        return new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(pages, name) }.Uri;
    }
}
