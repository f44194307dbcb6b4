/*
 * Reads configuration values through RemoteConfig and checks parsing, defaults, debug overrides
 * and the time at which updates arrive. Most tests start a game with chosen remote values and read
 * them by ConfigId or TrackId. RemoteConfig.Current belongs to the running game, so a test may
 * change its table only after the start.
 */
using Halvorn.Platform.Sdk;

namespace Halvorn.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void RemoteValuesCountFromTheFirstReadAndEveryKeyHasADefault()
    {
        // No frame runs before the reads, so the remote values must already be there.
        using var game = ServicesGame.Start(ServiceFiles.Remote(
            (ConfigId.MonsterTimer, " 60 "), (ConfigId.AllowBpRw, 0), (ConfigId.LevelIntro, "1.0")));

        Assert.Equal(60, RemoteConfig.GetConfigAsInt(ConfigId.MonsterTimer));
        Assert.Equal(0, RemoteConfig.GetConfigAsInt(TrackId.AllowBpRw));
        // "1.0" is not a whole number and reads as -1, without a warning. The spaces around 60 do
        // no harm.
        Assert.Equal(-1, RemoteConfig.GetConfigAsInt(ConfigId.LevelIntro));
        Assert.All(Enum.GetValues<ConfigId>(), id => Assert.NotNull(RemoteConfig.GetConfig(id)));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// "0/30" replaces both numbers. In "x/45" the unreadable half leaves the 1 in place, silently.
    /// "5" has no second part, so both stay and one warning is logged.
    /// </summary>
    [Theory]
    [InlineData("0/30", 0, 30, 0)]
    [InlineData("x/45", 1, 45, 0)]
    [InlineData("5", 1, 20, 1)]
    public void ASplitValueOverwritesOnlyWhatItCan(string value, int first, int second, int warnings)
    {
        using var game = ServicesGame.Start(ServiceFiles.Remote((ConfigId.InterSetup, value)));
        int[] result = [1, 20];

        RemoteConfig.GetConfigAsInt(ConfigId.InterSetup, '/', result);

        Assert.Equal([first, second], result);
        Assert.Equal(warnings, game.Warnings.Count());
    }

    [Fact]
    public void AnUnknownKeyLogsAnErrorAndLeavesTheCallersValuesAlone()
    {
        using var game = ServicesGame.Start().ExpectError("Can't find `HidePlay` test! (-1)");
        string[] result = ["kept"];

        RemoteConfig.GetConfig(TrackId.HidePlay, '/', result);

        Assert.Equal(["kept"], result);
    }

    [Fact]
    public void TheUpdateAndTheConsentStateArriveAfterTheSceneHasStarted()
    {
        using var game = ServicesGame.Start();
        // Added after the start, so it would miss anything announced during it. The update must
        // come before the consent.
        var listener = SceneObject.Create("Game").Add<LateListener>();

        game.Run(0.2f);

        Assert.Equal(["update", "Applies"], listener.Heard);
    }

    [Fact]
    public void ADebugValueYieldsToTheRemoteOneExceptInADecision()
    {
        using var game = ServicesGame.Start();
        var branches = SceneObject.Create("Test");
        DecisionItem[] decisions =
            [
            new() { key = "a", decision = branches.Add<DecisionA>() },
            new() { key = "b", decision = branches.Add<DecisionB>() },
        ];
        // Put in before the first frame, so that the step below gives this entry its value as
        // well.
        RemoteConfig.Current.configs =
            [new() { name = "DebugTest", defaultValue = "a", decisions = decisions }, .. RemoteConfig.Current.configs];

        RemoteConfig.SetDebugKey(ConfigId.DebugTest, "b");
        Assert.Equal("b", RemoteConfig.GetKey(ConfigId.DebugTest));
        // After this step GetKey gives "a" again, while GetDecision still follows the debug key
        // "b".
        game.Step();
        Assert.Equal("a", RemoteConfig.GetKey(ConfigId.DebugTest));
        Assert.IsType<DecisionB>(RemoteConfig.GetDecision(ConfigId.DebugTest));

        // No decision has this key, so the choice falls back to the one for "a".
        RemoteConfig.SetDebugKey(ConfigId.DebugTest, "unknown");
        Assert.IsType<DecisionA>(RemoteConfig.GetDecision(ConfigId.DebugTest));
    }

    [Fact]
    public void TheRealGameTakesTheInterstitialCooldownFromTheTable()
    {
        // Launches the full game, whose own table must switch the cooldown on and set it to 180
        // seconds.
        using var game = TestGame.Launch().Step(3);
        Assert.Equal((true, 180f), (AdWrapper.IsUseDelayBetweenInterstitials, AdWrapper.DelayBetweenInterstitials));
    }

    private sealed class LateListener : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Subscribing here, not at creation, is what makes the listener late.
        /// </summary>
        protected override void OnStart()
        {
            RemoteConfig.Current.EventConfigUpdate += () => Heard.Add("update");
            Sdks.Ads.Initialized += consent => Heard.Add(consent.ToString());
        }
    }
}
