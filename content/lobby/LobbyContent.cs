/*
 * Registers the lobby's scene, bot names and views with the catalog, pairing each view type with
 * its UI layer and the method that builds it. AddToBoot separately puts the tutorial manager on
 * the boot object.
 */
namespace Halvorn.Content;

/// <summary>The lobby, its popups and its tutorials.</summary>
public static class LobbyContent
{
    /// <summary>
    /// Builders are passed as methods, not called here. A new view needs its own line with a layer.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(Game.LobbyScene, LobbyScene.Build);
        catalog.Add(NameData.Path, BotNames.Create);
        catalog.AddView<StartLobbyView>(UiLayer.StartLobby, LobbyScreens.BuildStart);
        catalog.AddView<TabBarView>(UiLayer.TabBar, LobbyScreens.BuildTabBar);
        catalog.AddView<ComingSoonView>(UiLayer.ComingSoon, LobbyScreens.BuildComingSoon);
        catalog.AddView<SettingsView>(UiLayer.Settings, LobbyPopups.BuildSettings);
        catalog.AddView<RateUsView>(UiLayer.RateUs, LobbyPopups.BuildRateUs);
        catalog.AddView<LeadboardView>(UiLayer.Leaderboard, LeaderboardScreen.Build);
        catalog.AddView<TutorialView>(UiLayer.Tutorial, HintKit.BuildOverlay);
        catalog.AddView<NoRoomView>(UiLayer.NoRoom, HintKit.BuildArrow);
    }

    public static void AddToBoot(SceneObject boot) => boot.Child("TutorialManager").Add<TutorialManager>();
}
