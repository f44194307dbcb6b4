/*
 * Launches a game, lets a PlayBot play it and checks how the won attempt went. The tests differ in
 * level, map, intro and role, and leave the playing to Win, which returns the first won attempt or
 * throws once the tries are used up.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

/// <summary>The bot plays whole levels by stick and taps. Luck has a say, so a lost level may be tried again.</summary>
public sealed class WinnabilityTests
{
    private const int Tries = 4;

    public static TheoryData<string> Levels => LevelMapTests.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    [Trait("Category", "Soak")]
    public void EveryLevelIsWonInBothRoles(string map)
    {
        Assert.True(Win(level: 6, map, hasIntro: true, hides: false).IsCleared);
        // The result isn't needed, since Win throws unless the bot has won in the role asked for.
        Win(level: 6, map, hasIntro: true, hides: true);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(12, true)]
    [InlineData(12, false)]
    [Trait("Category", "Soak")]
    public void TheMonsterWinsAgainstThePolice(int level, bool hasIntro) =>
        Assert.True(Win(level, map: null, hasIntro, hides: false) is { IsCleared: true, FirstWave: not null });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCrewmateOutlastsTheMonster(bool hasIntro) =>
        Assert.InRange(Win(level: 3, map: null, hasIntro, hides: true).Seconds, 25f, 31f);

    private static Attempt Win(int level, string? map, bool hasIntro, bool hides)
    {
        using var game = Attempt.Launch(level, map, hasIntro);
        var bot = new PlayBot(game) { PrefersHiding = hides };
        // The tries share one game and one bot, so a later try starts from whatever the lost one
        // left behind.
        for (var i = 0; i < Tries; i++)
        {
            if (Attempt.Play(game, bot) is { IsWon: true } attempt)
            {
                // A win counts only if it was played at the wanted level and in the wanted role.
                Assert.Equal((level, hides), (attempt.Level, CrewmateGameplayManager.Required.IsCrewmateGameplay));
                return attempt;
            }
        }

        throw new TestFailure($"The bot lost {Tries} times running.");
    }
}
