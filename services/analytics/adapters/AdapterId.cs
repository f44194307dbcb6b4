/*
 * Identifies each adapter, so that StatsWrapper.GetAdapter can find it.
 */
namespace Halvorn;

public enum AdapterId
{
    Undefined,
    Amplitude,
    Facebook,
    Firebase,
    GameAnalytics,
    AppMetrica,
}
