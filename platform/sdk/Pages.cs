namespace Halvorn.Platform.Sdk;

/// <summary>Opens the publisher's pages in the host's browser.</summary>
public static class Pages
{
    public static void OpenPrivacyPolicy() => Open(Settings.Current.PrivacyPolicyUrl, "privacy-policy.html");

    public static void OpenTermsOfService() => Open(Settings.Current.TermsOfServiceUrl, "terms-of-service.html");

    private static void Open(string address, string shippedPage)
    {
        var page = WebAddress(address) ?? FileAddress(Path.Combine(AppContext.BaseDirectory, "pages", shippedPage));
        Engine.Current.Host.OpenPage?.Invoke(page);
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

    private static Uri FileAddress(string path) => new UriBuilder(Uri.UriSchemeFile, "") { Path = path }.Uri;
}
