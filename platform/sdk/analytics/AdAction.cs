/*
 * Says what happened to an ad; the journal stores the member's name.
 */
namespace Halvorn.Platform.Sdk;

public enum AdAction
{
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}
