/*
 * Makes a tour for each map that photographs a level in play order: start, alarm, hunt, police and
 * end. Each step carries on from the state the one before it left, so their order matters.
 */
using Halvorn.Content;

namespace Halvorn.Bench;

/// <summary>Every level, from its start to its end.</summary>
internal static class LevelTours
{
    public static IEnumerable<Tour> All => LevelMaps.Names.Select(map => new Tour($"level-{map}", visit => Play(visit, map)));

    private static void Play(Visit visit, string map)
    {
        visit.Configured((ConfigId.CrewRole, 0)).Before(6, ("boosterSkipped", 1), ("isPoliceShown", 1), ("HP", 12)).Enter(map).Shoot("start");
        visit.Bot.Stick.Tap();
        visit.After(0.7f).Shoot("alarm").ShootCatch("hunt");
        visit.ShootPlaying("police", () => HuntTours.IsBossNear);
        visit.Bot.PlayLevel();
        visit.After(1.4f).Shoot("end");
    }
}
