/*
 * Checks that what the game keeps between runs is stored in a fixed form and loads back soundly,
 * even from damaged text. Each test opens a bare game of its own, writes through the helpers or
 * plants raw values, then reads back through the helpers, the raw Preferences or both. Relaunch
 * stands between writing and reading where a value has to come from the store, and the action
 * passed to it changes the clock or the culture between the two runs.
 */
namespace Halvorn.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void ANewRecordIsStoredWithExactlyItsKeysAndForms()
    {
        using var game = TestGame.Bare();
        SaveBoxLoader.Write(SaveBoxLoader.Load());
        // The order of the keys counts too. A value that does not read as an integer falls back to
        // 99 and is printed as quoted text, so 99 cannot serve as an expected number here.
        Assert.Equal(
            "enableSounds=1,enableMusic=1,enableVibro=1,levelIndex=0,displayLevelIndex=1,coins=0,leadboardPlace=24,"
            + "buttonUpgradeState='0 0 0 0',runNumber=0,userConfig=0,weaponIndex=0,weaponIsFreeIndex=0,"
            + "currentBoosterIndex=0,levelsAfterBoosterSkip=0,boosterSkipped=0,firstCharacterUnlock=0,"
            + "characterTutorialCompleted=0,firstUpgradeTutorialCompleted=0,currentPromoCharacterIndex=0,isPoliceShown=0,"
            + "gdprAccepted=0,eventStarted=0,eventQuestRenewTimers='0|0|0',activeQuests='||',eventCoins=0,eventIndex=-1,"
            + "monkeyOwned=0",
            string.Join(',', Preferences.Keys.Select(key =>
                Preferences.GetInt(key, 99) is not 99 and var number
                    ? $"{key}={number}"
                    : $"{key}='{Preferences.GetString(key)}'")));

        SaveBoxLoader.Load().coins = 330;
        // The coins were set on the record that Load returned, so 330 is stored only because Load
        // hands out the same object again.
        SaveBoxLoader.Write(SaveBoxLoader.Load());
        game.Relaunch();
        Assert.Equal(330, SaveBoxLoader.Load().coins);
    }

    [Fact]
    public void GarbledValuesLoadAsSoundOnes()
    {
        using var game = TestGame.Bare(save: new()
        {
            ["buttonUpgradeState"] = "7 x",
            ["activeQuests"] = "a|b|c|d",
            ["eventQuestRenewTimers"] = "5",
            ["leadboardPlace"] = "first",
            ["kind"] = "2",
            ["tint"] = "rubbish",
            ["place"] = "1,5 2e3",
            ["date"] = "9223372036854775807",
        });
        var (box, sample) = (SaveBoxLoader.Load(), new Sample());
        KilnPlayerPrefs.Deserialize(sample);
        // Parts that are missing or do not parse become 0, so "7 x" gives 7, 0, 0, 0. A surplus
        // part is kept, as the four quests below show.
        Assert.Equal([7, 0, 0, 0], box.buttonUpgradeState);
        Assert.Equal(["5", "0", "0"], box.eventQuestRenewTimers);
        Assert.Equal((4, 24), (box.activeQuests.Length, box.leadboardPlace));
        Assert.Equal((StatKind.Min, Color.White, new Vector2(1.5f, 2000f)), (sample.kind, sample.tint, sample.place));
        Assert.Equal(default, PlayerPrefsHelper.GetDateTime("date"));
    }

    [Fact]
    public void WhatIsWrittenUnderADecimalCommaLoadsUnderAnotherCulture()
    {
        using var game = TestGame.Bare();
        var comma = new DecimalComma();
        // The tint is stored as six hex digits, so its alpha of 0.5 is lost and the colour comes
        // back opaque.
        KilnPlayerPrefs.Serialize(new Sample { place = new(1.5f, 1e-9f), tint = new(1f, 0.5f, 0f, 0.5f) });
        PlayerPrefsHelper.Save("volume", 0.5f);
        game.Relaunch(comma.Dispose);

        var sample = new Sample();
        KilnPlayerPrefs.Deserialize(sample);
        Assert.Equal(("1.5 1E-09", "FF8000"), (Preferences.GetString("place"), Preferences.GetString("tint")));
        Assert.Equal((new Vector2(1.5f, 1e-9f), Color.Hex(0xFF8000)), (sample.place, sample.tint));
        Assert.Equal(0.5f, PlayerPrefsHelper.GetFloat("volume"));
    }

    [Fact]
    public void ADigestCatchesTamperingAndSurvivesAnUnsupportedSave()
    {
        using var game = TestGame.Bare(files: new() { ["settings.json"] = """{ "digestSalt": "bc" }""" });
        PlayerPrefsHelper.Save("text", "a");
        Assert.Equal("90-01-50-98-3C-D2-4F-B0-D6-96-3F-7D-28-E1-7F-72", Preferences.GetString("text_hs"));
        PlayerPrefsHelper.Save("gems", 5);
        // A double is not a supported type, so this save must leave both the 5 and its digest
        // untouched.
        PlayerPrefsHelper.Save("gems", 6.0);
        Assert.Equal(5, PlayerPrefsHelper.GetInt("gems"));
        // This goes past the helper, so the digest still belongs to 5. The mismatch makes the next
        // read give 0 instead of the fallback 9, and the raw number reads 0 after it.
        Preferences.SetInt("gems", 500);
        Assert.Equal((0, 0), (PlayerPrefsHelper.GetInt("gems", 9), Preferences.GetInt("gems")));
    }

    [Fact]
    public void TimersRunWhileTheGameIsClosed()
    {
        using var game = TestGame.Bare();
        SaveableTimer.StartTimer("L", 10f, isLooped: true);
        SaveableTimer.StartTimer("o", 10f, isLooped: false);
        SaveableTimer.StartTimer("z", 0f, isLooped: true);
        Assert.Single(game.Warnings);
        game.Relaunch(() => game.Now += TimeSpan.FromSeconds(35));
        var completed = "";
        SaveableTimer.Init();
        // In the 35 seconds away, L ends at 10, 20 and 30 with 5 left over, and o ends once.
        // Completions are raised by the steps below and not by Init, so a handler added here still
        // hears them.
        SaveableTimer.OnComplete += name => completed += name;
        game.Step(2);
        Assert.Equal(("LLLo", false), (completed, SaveableTimer.IsActiveTimer("o")));
        Assert.Equal(5f, SaveableTimer.GetTimeRemaining("L"), 0.1f);
    }

    [Theory]
    [InlineData("""{"timers":[{"isActive":true,"name":"t","startTime":5,"duration":0,"isLooped":true},null]}""")]
    [InlineData("""{"timers":[{"name":"t","startTime":-5,"duration":1}]}""")]
    [InlineData("""{"timers":null}""")]
    [InlineData("""{"timers":[{"na""")]
    public void StoredTimersThatCannotRunAreDropped(string stored)
    {
        using var game = TestGame.Bare();
        PlayerPrefsHelper.Save("timers", stored);
        Assert.False(SaveableTimer.IsActiveTimer("t"));
        game.Step();
    }

    /// <summary>
    /// The field names are the keys in the store, and the initial values are what remains when a
    /// stored text cannot be read.
    /// </summary>
    private sealed class Sample
    {
        [PlayerPrefs] public StatKind kind = StatKind.Min;
        [PlayerPrefs] public Color tint = Color.White;
        [PlayerPrefs] public Vector2 place;
    }
}
