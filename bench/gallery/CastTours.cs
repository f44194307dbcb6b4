/*
 * Builds one tour for each monster in the roster, plus a single tour that goes through the
 * promoted ones.
 */
using Halvorn.Content;

namespace Halvorn.Bench;

/// <summary>Every monster in the lobby and in a level.</summary>
internal static class CastTours
{
    public static IEnumerable<Tour> All =>
    [
        .. Monsters.Roster.Select((kind, index) => new Tour($"monster-{kind}".ToLowerInvariant(), visit => Monster(visit, index))),
        new("monster-promos", Promos),
    ];

    private static void Monster(Visit visit, int index)
    {
        // The roster index also picks the save key, the lobby button and the hunt, so all of them
        // depend on the roster's order.
        visit.Before(5, ($"CharacterAvailability{index}", 10)).Tap("CharacterTab").Tap($"Character{index}");
        visit.Shoot("lobby").Tap("PlayTab").After(0.6f).Shoot("play").Hunt(index).ShootCatch("hunting");
    }

    private static void Promos(Visit visit)
    {
        // Each promo sets its save values again, and the victory picture is taken whatever
        // PlayLevel returns.
        for (var index = 0; index < Monsters.Promos.Count; index++)
        {
            visit.Before(5, ("boosterSkipped", 1), ("currentPromoCharacterIndex", index)).Shoot("lobby").Claim("StartLobbyView/Try").Bot.StartLevel();
            visit.Bot.PlayLevel();
            visit.After(1.4f).Shoot("victory");
        }
    }
}
