/*
 * Opens screens by calling their controllers directly and photographs them. Before relaunches the
 * game between them, so nothing forced open lingers into the next picture. Lobby views that would
 * share the screen are hidden first, and the last results screen follows a level really played.
 */
namespace Halvorn.Harness;

/// <summary>The screens to which no button leads. They are opened from code.</summary>
internal static class SpareTours
{
    public static Tour[] All => [new("spare-screens", Screens)];

    private static void Screens(Visit visit)
    {
        visit.Before(5);
        OfferManager.Required.InitializeRandomPreview();
        Menu.Of<OfferController>().Show();
        visit.After(1f).Shoot("try").Before(5);

        Menu.Of<StartLobbyController>().Hide();
        Menu.Of<UpgradePanelController>().Show();
        visit.After(1f).Shoot("upgrade-panel").Before(5);

        Menu.Of<StartLobbyController>().Hide();
        Menu.Of<TabBarController>().Hide();
        Menu.Of<IntroController>().Show();
        visit.After(1f).Shoot("older-lobby").Before(5).Hunt(0).Bot.PlayLevel();

        KilnEngine.Get<Menu>()!.Create<DebriefingController>().Show();
        visit.After(1.8f).Shoot("plain-results");
    }
}
