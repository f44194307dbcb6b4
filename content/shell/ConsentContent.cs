namespace Halvorn.Content;

/// <summary>The consent popup.</summary>
internal static class ConsentContent
{
    private const string Request =
        "This game shows advertisements, and asks your consent to choose them for you.\n\n"
        + "In this version they are pretend ones, and nothing leaves your computer.";

    public static void Register(Catalog catalog) => catalog.AddView<GDPRView>(UiLayer.Consent, (view, root) =>
    {
        var card = root.BannerPopup(view, "WELCOME!").Card(null, 860f, y: -60f);
        card.Image(Monsters.PortraitOf(MonsterKind.Ormund), 0f, 450f, 280f);
        card.Prose(Request, 0f, 135f, 610f, 350f);
        view.btnPrivacyPolicy = card.Button("PrivacyPolicy", "Privacy policy", Palette.Blue, -162f, -125f, 310f, 92f);
        view.btnTermsOfService = card.Button("TermsOfService", "Terms of service", Palette.Blue, 162f, -125f, 310f, 92f);
        view.btnAccept = card.Button("Accept", "ACCEPT", Palette.Go, y: -295f, pulses: true);
    });
}
