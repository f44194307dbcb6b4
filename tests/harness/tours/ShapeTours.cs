/*
 * Repeats a few screens where the layout is under strain: in small, classic and wide windows,
 * above a banner, and at the loss of each crewmate. A tour that names a Size is played at it, and
 * the others leave it null. The bodies work as in the other tours, with a fresh launch and then
 * taps and pictures.
 */
using System.Drawing;
using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>Screens at the other shapes a window takes, and with the banner up.</summary>
internal static class ShapeTours
{
    private static readonly Size Small = new(360, 640);
    private static readonly Size Classic = new(720, 1280);

    /// <summary>The picture of a 1600 × 900 window, between its side bars.</summary>
    private static readonly Size Wide = new(675, 900);

    public static Tour[] All =>
    [
        new("consent-links", ConsentLinks),
        new("banner", Banner),
        new("crewmate-lost", CrewmateLost),
        new("small-wardrobe", Wardrobe, Small),
        new("small-tutorial", Tutorial, Small),
        new("classic-chest", Chest, Classic),
        new("wide-lobby", Lobby, Wide),
    ];

    private static void ConsentLinks(Visit visit) =>
        visit.Install().Await("Accept").Tap("PrivacyPolicy", 0.6f).Shoot("no-browser");

    private static void Banner(Visit visit)
    {
        // The banner is a launch setting, so it must be asked for before the game starts.
        visit.WithBanner().Before(7).After(1f).Shoot("play").Tap("CharacterTab").Shoot("wardrobe");
        visit.Tap("UpgradeTab").Shoot("upgrades");
    }

    private static void CrewmateLost(Visit visit)
    {
        foreach (var look in Enum.GetValues<CrewmateLook>())
        {
            visit.Before(5);
            // Set after Before, which replaces the game and its managers, and ahead of Enter, so
            // that a pick from the pool in this level can only give this look.
            CrewmateGameplayManager.Required.crewmatePool = [PlayerTemplates.Of(look)];
            visit.Enter(LevelMaps.Names[3]).Tap("Hide", 1f).Bot.StartLevel();
            visit.After(2f);
            GameManager.Required.GameOver();
            visit.Await("GameOverView/Restart").Shoot($"{look}");
        }
    }

    private static void Wardrobe(Visit visit)
    {
        visit.Before(12, ("coins", 20000)).Tap("CharacterTab").Shoot("head");
        visit.Tap("CharacterView/Paint").Shoot("paint");
    }

    private static void Tutorial(Visit visit)
    {
        // Before marks the character tutorial as completed; the zero takes that back, so the hand
        // appears.
        visit.Before(2, ("characterTutorialCompleted", 0), ("firstCharacterUnlock", 1)).After(1f).Shoot("tab");
        visit.Game.TapAt(Menu.Of<TutorialController>().View.hand.Transform.Position.XY);
        visit.After(1f).Shoot("item");
    }

    private static void Chest(Visit visit) => HuntTours.OpenChest(visit);

    private static void Lobby(Visit visit)
    {
        visit.Before(7).Shoot("play").Tap("CharacterTab").Shoot("wardrobe").Tap("PlayTab");
        // The condition holds at once, so the delay alone sets the moment: two seconds into the
        // bot's play.
        visit.Hunt(0).ShootPlaying("hunt", () => true, delay: 2f);
    }
}
