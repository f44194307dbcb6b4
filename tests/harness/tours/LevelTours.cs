using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>Every level from its start to its end, and once more at a number that brings the police.</summary>
internal static class LevelTours
{
    public static IEnumerable<Tour> All => LevelMaps.Names.Select(map => new Tour($"level-{map}", visit => Play(visit, map)));

    private static void Play(Visit visit, string map)
    {
        visit.Configured((ConfigId.CrewRole, 0)).Before(2).Enter(map).Shoot("start").Bot.Stick.Tap();
        visit.After(0.7f).Shoot("alarm").ShootCatch("hunt").Bot.PlayLevel();
        visit.After(1.4f).Shoot("victory");

        visit.Configured().Before(6, ("isPoliceShown", 1)).Enter(map).Bot.StartLevel();
        visit.ShootPlaying("police", () => HuntTours.IsBossNear);
    }
}
