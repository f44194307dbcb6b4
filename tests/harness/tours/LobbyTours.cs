/*
 * Walks through the lobby and the screens around it by pressing buttons as a player does, with a
 * picture at each stop. Each tour is a chain of calls on one Visit, which counts its pictures in
 * order. Install and Before dispose of the running game and launch another, so they also serve to
 * leave a popup or a level behind. A wait shorter than the usual 0.8 seconds catches a screen
 * while it is still moving.
 */
namespace Halvorn.Harness;

/// <summary>A new player's first minutes, and the lobby's tabs and popups.</summary>
internal static class LobbyTours
{
    public static Tour[] All =>
    [
        new("first-launch", FirstLaunch),
        new("lobby", Tabs),
        new("upgrades", Upgrades),
        new("wardrobe", Wardrobe),
        new("recruit", Recruit),
        new("toasts", Toasts),
        new("rate-us", RateUs),
    ];

    /// <summary>The rating popup: its late button, and the face that answers a rating.</summary>
    private static void RateUs(Visit visit)
    {
        visit.Before(7).Tap("StartLobbyView/Settings").Tap("RateUs").Await("MaybeLater").After(0.5f).Shoot("maybe-later");
        visit.Tap("Star4", 0.4f).Tap("Rate", 0.3f).Shoot("smile").After(0.6f).Shoot("smile-rising");
    }

    private static void FirstLaunch(Visit visit)
    {
        // Install launches without a save, so no consent is on record and the game asks for it;
        // Before would have marked it as accepted.
        visit.Install().Await("Accept").Shoot("consent").Tap("Accept", 1.5f).Shoot("start");
        visit.Bot.StartLevel().PlayLevel();
        // The wait is tied to the list's own climb, so the picture falls 1.5 seconds into it
        // however long the list takes to appear.
        visit.After(1.4f).Shoot("victory").Until(() => Menu.Of<LeadboardController>().View.list.IsClimbing).After(1.5f).Shoot("climb");
        visit.Await("LeadboardView/Next").Shoot("leaderboard").Tap("LeadboardView/Next", 2f).Shoot("unlock-bars");
        visit.Bot.TapUntil(() => visit.Game.CanTap("UnlockView/Claim"));
        visit.After(0.8f).Shoot("new-part").Bot.TapUntil(() => visit.Game.CanTap("OldDebriefingView/Claim"));
        visit.After(3.5f).Shoot("level-complete").Tap("NoThanks", 0.5f).Shoot("payout").Bot.ReturnToLobby();
        for (var step = 0; step < 4; step++)
        {
            // The tap goes wherever the hand points, so the four steps need no button names. The
            // position is read after the second's wait, when the hand has moved on to its new
            // place.
            visit.After(1f).Shoot("tutorial").Game.TapAt(Menu.Of<TutorialController>().View.hand.Transform.Position.XY);
        }
    }

    private static void Tabs(Visit visit)
    {
        visit.Before(7).Shoot("play").Tap("StartLobbyView/Settings").Tap("Vibration").Shoot("settings").Tap("RateUs").Shoot("rate-us");
        visit.Tap("Star4").Shoot("rated").Before(7).Tap("ShopTab").Shoot("shop").Tap("ComingSoonTab").Shoot("map").Tap("PlayTab");
        // The ad must be ready before the press. The video is never watched to its end here: the
        // next Before drops the game along with it.
        visit.Game.AwaitRewardedAd().Tap("StartLobbyView/Try");
        visit.After(1f).Shoot("video");
        // No time may pass after this press, or the wait below could miss the short moment at
        // which the transition is fully opaque.
        visit.Before(128, ("coins", 1234567), ("monkeyOwned", 1)).Shoot("veteran").Tap("StartLobbyView/Play", 0f);
        visit.Until(() => Menu.Of<TransitionController>().View is { Active: true, Alpha: 1f }).Shoot("loading");
    }

    private static void Upgrades(Visit visit)
    {
        // Entries are written over the save's defaults, so this zero replaces the usual 1250
        // coins.
        visit.Before(4, ("coins", 0)).Tap("UpgradeTab").Shoot("poor");
        visit.Before(24, ("coins", 98765), ("HP", 17), ("STR", 12), ("SPD", 30)).Tap("UpgradeTab").Shoot("rich");
        visit.Tap("HP", 0.12f).Shoot("counting");
    }

    private static void Wardrobe(Visit visit)
    {
        visit.Before(4, ("coins", 0)).Tap("CharacterTab").Shoot("empty").Tap("CharacterView/Paint").Shoot("no-paint");
        visit.Before(12, ("coins", 20000)).Tap("CharacterTab").Tap("CharacterView/Item2").Shoot("head");
        foreach (var tab in (string[])["Torso", "Arms", "Legs"])
        {
            visit.Tap($"CharacterView/{tab}").Tap("CharacterView/Item4").Shoot(tab);
        }

        // The picture after 0.4 seconds is taken before the claim button is awaited, so it shows
        // the draw and not its result.
        visit.Tap("CharacterView/Paint").Tap("RandomSkin", 0.4f).Shoot("paint-drops").Await("SkinUnlockView/Claim").Shoot("new-paint");
        visit.Tap("SkinUnlockView/Claim", 1.5f).Shoot("paint");
    }

    /// <summary>The short notes that answer a press, over the popups that they must keep clear of.</summary>
    private static void Toasts(Visit visit)
    {
        // Rate is pressed with no star chosen, which is what brings up the note.
        visit.Before(7).Tap("StartLobbyView/Settings").Tap("RateUs").Tap("Rate", 0.6f).Shoot("rate-first");
        // WithoutVideos has to come before Before, since the settings are handed over at launch.
        // They stay in force for later launches of the same visit.
        visit.WithoutVideos().Before(6).Hunt(0);
        GameManager.Required.GameOver();
        visit.Await("GameOverView/Skip").Tap("GameOverView/Skip", 0.6f).Shoot("no-video");
    }

    private static void Recruit(Visit visit)
    {
        visit.Before(12, ("CharacterAvailability1", 9)).Tap("CharacterTab").Tap("Character1").Shoot("offer");
        // Claim, unlike Tap, also sits through the video if the press opens one.
        visit.Claim("CharacterOfferView/Claim").Await("CharacterUnlockView/Claim").Shoot("unlocked");
        visit.Tap("CharacterUnlockView/Claim", 1.5f).Shoot("selected");
        visit.Before(8).Hunt(0).Bot.PlayLevel();
        visit.Await("MaybeLater").Shoot("rate-us").Tap("MaybeLater").Tap("LeadboardView/Next");
        visit.Bot.ReturnToLobby();

        // The police of level 9 may win; the bot then plays on until it wins.
        for (var tries = 1; !visit.Bot.StartLevel().PlayLevel(); tries++)
        {
            if (tries == 4)
            {
                throw new TestFailure("The bot lost level 9 four times.");
            }
        }

        visit.Tap("LeadboardView/Next").Await("BodyPartUnlockView/NoThanks").Shoot("unlock-offers");
    }
}
