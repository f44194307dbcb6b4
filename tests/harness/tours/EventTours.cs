/*
 * Photographs the carnival's windows from prepared saves: Before sets the stored values, and the
 * taps and shots that follow depend on the state left by the step before.
 */
using QuestEvents.QuestSystem;

namespace Halvorn.Harness;

/// <summary>The carnival: its quests and its roulette.</summary>
internal static class EventTours
{
    private static readonly (string, object) Quests = ("activeQuests", "catch_15|arm_3|recruit_guest");

    public static Tour[] All => [new("event-quests", QuestWindow), new("event-roulette", Roulette)];

    private static void QuestWindow(Visit visit)
    {
        visit.Before(5, Quests, ("eventStarted", 0)).After(3f).Shoot("invitation");
        visit.Before(5, Quests).Tap("StartLobbyView/Event").Shoot("fresh").Tap("QuestMenuView/Back");
        // Reports progress straight to the tracker, with no level played; the 15 repeats the one
        // in "catch_15", so change them together.
        for (var kill = 0; kill < 15; kill++)
        {
            QuestTracker.Required.TrackQuestEnemyKill();
        }

        QuestTracker.Required.TrackQuestUseWeapon();
        visit.After(0.8f).Shoot("done").Tap("StartLobbyView/Event").Shoot("to-claim").Tap("Quest0/Claim", 2f).Shoot("claimed");
    }

    private static void Roulette(Visit visit)
    {
        visit.Before(5, Quests, ("eventCoins", 900)).Tap("StartLobbyView/Event").Tap("QuestMenuView/Spin").Shoot("wheel");
        // The first prize is claimed before the second spin, which goes on from the same save.
        visit.Tap("SpinView/Start").Await("SpinView/Claim").Shoot("part").Tap("SpinView/Claim", 1.5f);
        visit.Tap("SpinView/Start").Await("SpinView/Claim").Shoot("coins");
    }
}
