/*
 * Tells the kinds of full-screen ad apart in analytics events.
 */
namespace Halvorn.Platform.Sdk;

public enum AdType
{
    RewardedVideo,
    Interstitial,
}
