/*
 * Leads from a win to the results by handing each screen the step that follows it. Rate-us and the
 * interstitial depend on remote settings and are passed over when these do not match; the
 * leaderboard and the results come either way.
 */
namespace Halvorn;

/// <summary>The screens that follow a win, each opening the next: rate-us, an interstitial, the leaderboard, the results.</summary>
internal static class WinChain
{
    public static void Run(bool aForceNoInter)
    {
        var level = SaveBoxLoader.Load().displayLevelIndex;
        // An exact match, so rate-us comes at one level number, not from it onwards.
        if (RemoteConfig.GetConfigAsInt(ConfigId.RateUs) != level)
        {
            ShowInterstitial(level, aForceNoInter);
            return;
        }

        Menu.Of<RateUsController>().OnNext(() =>
        {
            Log.Info("NEXT");
            ShowInterstitial(level, aForceNoInter);
        }).Show();
    }

    private static void ShowInterstitial(int aLevel, bool aForceNoInter)
    {
        // The first level counts too: with a setting of 5, level 5 can show the ad and level 4
        // cannot.
        if (!aForceNoInter && aLevel >= RemoteConfig.GetConfigAsInt(ConfigId.InterFromLvl)
            && RemoteConfig.GetConfig(ConfigId.InterDebrief) == "before")
        {
            AdWrapper.Interstitial.ShowThen(InterPlace.LevelComplete, ShowLeaderboard);
        }
        else
        {
            ShowLeaderboard();
        }
    }

    private static void ShowLeaderboard() => Menu.Of<LeadboardController>().SetRange(3, 10).OnNext(ShowResults).Show();

    private static void ShowResults()
    {
        Menu.Of<BodyPartUnlockController>().Show();
        Menu.Of<OldDebriefingController>().ShowTitle(true).Show();
    }
}
