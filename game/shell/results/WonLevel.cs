namespace Halvorn;

/// <summary>
/// A level that is won but not booked yet. It is stored in the frame of the win, so the level, its reward and all that
/// the end screens move are kept together: nothing of it is lost, and nothing is paid twice by playing the level again.
/// It is booked once: when the payout ends, when the game is closed in good order, or at the next start after a run
/// that died.
/// </summary>
public static class WonLevel
{
    // The shown number of the level won, and the coins that its booking pays.
    private const string LevelKey = "wonLevel";
    private const string RewardKey = "wonReward";

    public static bool IsOwed => Preferences.Has(LevelKey);

    private static OwedReward OnClose => Engine.State<Closing>().Booking;

    /// <summary>
    /// The level on the screen is won, and its booking pays the reward. The win owes what "No thanks" would pay, and the
    /// payout what the player took.
    /// </summary>
    public static void Owe(int aReward)
    {
        if (!IsOwed)
        {
            Preferences.SetInt(LevelKey, SaveBoxLoader.Load().displayLevelIndex);
        }

        Preferences.SetInt(RewardKey, aReward);
        OnClose.Owe(BookStored);
    }

    /// <summary>Pays the reward owed and advances both level counters, in one save.</summary>
    public static void Book() => OnClose.HandOver();

    /// <summary>Books a level that a run left owed when it died.</summary>
    public static void BookLeftOver() => BookStored();

    private static void BookStored()
    {
        if (!IsOwed)
        {
            return;
        }

        var (saveBox, level, reward) = (SaveBoxLoader.Load(), Preferences.GetInt(LevelKey), Preferences.GetInt(RewardKey));
        if (level != saveBox.displayLevelIndex)
        {
            // The counters have left that level behind: it is booked already, or the record is damaged.
            Preferences.WarnDamaged(LevelKey, "is dropped");
        }
        else
        {
            if (reward < 0)
            {
                Preferences.WarnDamaged(RewardKey, "reads as 0");
            }

            saveBox.AddCoins(Math.Max(reward, 0));
            saveBox.levelIndex++;
            saveBox.displayLevelIndex++;
        }

        Preferences.Delete(LevelKey);
        Preferences.Delete(RewardKey);
        SaveBoxLoader.Write(saveBox);
    }

    private sealed class Closing : IDisposable
    {
        public OwedReward Booking { get; } = new();

        public void Dispose() => Booking.Dispose();
    }
}
