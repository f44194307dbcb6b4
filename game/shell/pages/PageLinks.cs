using Halvorn.Platform.Sdk;

namespace Halvorn;

/// <summary>The links to the publisher's pages. Where no browser takes one, the toast says so.</summary>
public static class PageLinks
{
    public const string NotOpened = "No browser could open the page!";

    public static void OpenPrivacyPolicy() => Pages.OpenPrivacyPolicy(TellNotOpened);

    public static void OpenTermsOfService() => Pages.OpenTermsOfService(TellNotOpened);

    private static void TellNotOpened() => Menu.Of<PopupNotifyController>().SetDescription(NotOpened).Show();
}
