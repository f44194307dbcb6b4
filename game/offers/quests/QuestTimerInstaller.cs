/*
 * Builds a fresh QuestTimer snapshot with a cooldown of 60 minutes.
 */
namespace QuestEvents.QuestTimer;

public static class QuestTimerInstaller
{
    private const int CooldownMinutes = 60;

    public static QuestTimer Install() => new(CooldownMinutes);
}
