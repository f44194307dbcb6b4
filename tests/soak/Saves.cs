/*
 * Builds preference dictionaries, either from given numbers or by playing a launched game and
 * reading its preferences back, trying each key as string, then float, then int.
 */
namespace Halvorn.Tests;

/// <summary>Saves to start the long tests from.</summary>
public static class Saves
{
    /// <summary>
    /// The stored index is zero-based and the displayed one is not: level 12 gives 11 and 12.
    /// </summary>
    public static Dictionary<string, object> AtLevel(int level, int coins, int eventCoins = 0) => new()
    {
        ["levelIndex"] = level - 1,
        ["displayLevelIndex"] = level,
        ["coins"] = coins,
        ["eventCoins"] = eventCoins,
    };

    /// <summary>What the running game has stored.</summary>
    public static Dictionary<string, object> Stored() => Preferences.Keys.ToDictionary(
        key => key,
        object (key) => Preferences.GetString(key, null!) is { } text ? text
            : Preferences.GetFloat(key, float.NaN) is var real and not float.NaN ? real
            : (object)Preferences.GetInt(key));

    /// <summary>Some levels won, and then a rich player's random shopping between further ones.</summary>
    public static Dictionary<string, object> WellPlayed()
    {
        using var game = TestGame.Launch(AtLevel(1, coins: 30000, eventCoins: 900), ServiceFiles.Remote((ConfigId.MonsterTimer, 4)));
        var (bot, player) = (new PlayBot(game), new RandomPlayer(game, seed: 1));
        while (SaveBoxLoader.Load().displayLevelIndex < 12)
        {
            bot.PlayRound();
            // Shopping stops after 80 moves, or sooner if a move starts a level, which the next
            // round then meets already in play.
            for (var moves = 0; moves < 80 && !StageController.IsLevelInPlay; moves++)
            {
                player.Move();
            }
        }

        bot.PlayRound();
        // Read before `using` disposes the game.
        return Stored();
    }
}
