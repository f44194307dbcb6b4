namespace Halvorn;

/// <summary>Gives each level its emoji, in turn.</summary>
public sealed class EnemyEmojiManager : Singleton<EnemyEmojiManager>
{
    public Template[] emojiPool;

    public Template GetEnemyEmoji() => emojiPool[Math.Max(0, SaveBoxLoader.Load().displayLevelIndex) % emojiPool.Length];
}
