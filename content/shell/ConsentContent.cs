/*
 * Builds the popup that asks for consent and hands its three buttons to `GDPRView`, which gets no
 * other reference here. `Register` files the view on the consent layer with the builder as a
 * lambda, and `Link` makes the two document buttons alike.
 */
namespace Halvorn.Content;

/// <summary>The consent popup.</summary>
internal static class ConsentContent
{
    private const string Request =
        "This game shows advertisements, and asks your consent to choose them for you.\n\n"
        + "In this version they are pretend ones, and nothing leaves your computer.";

    /// <summary>
    /// With centres at -167 and 167 and a half width of 160, the links end 7 units from the middle,
    /// which leaves a gap of 14 between them. Change both numbers together.
    /// </summary>
    private const float LinkWidth = 320f;
    private const float LinkStep = 167f;

    public static void Register(Catalog catalog) => catalog.AddView<GDPRView>(UiLayer.Consent, (view, root) =>
    {
        var card = root.BannerPopup(view, "WELCOME!").Card(null, 860f, y: -60f);
        card.Image(Monsters.PortraitOf(MonsterKind.Ormund), 0f, 450f, 280f);
        card.Prose(Request, 0f, 135f, 610f, 350f);
        view.btnPrivacyPolicy = Link(card, "PrivacyPolicy", "Privacy policy", -1f);
        view.btnTermsOfService = Link(card, "TermsOfService", "Terms of service", 1f);
        view.btnAccept = card.Button("Accept", "ACCEPT", Palette.Go, y: -295f, pulses: true);
    });

    // The two links share one size of letters, at which the longer caption still fits its button.
    private static UIButtonTrigger Link(Widget card, string name, string caption, float side) =>
        card.Button(name, caption, Palette.Blue, side * LinkStep, -125f, LinkWidth, 92f, captionSize: 28f);
}
