namespace Halvorn;

/// <summary>Shows the level's emoji over an alarmed crew member, once.</summary>
public sealed class EnemyEmojiController : Component
{
    private const float ShortestSeconds = 1.5f;
    private const float LongestSeconds = 3f;

    public Transform emojiHolder;

    /// <summary>The one shown last.</summary>
    public Template? emojiPref;

    public bool HasEmoted { get; set; }

    public void SpawnEmoji()
    {
        if (!HasEmoted)
        {
            HasEmoted = true;
            emojiPref = EnemyEmojiManager.Required.GetEnemyEmoji();
            After(Rng.Range(ShortestSeconds, LongestSeconds), emojiPref.Instantiate(emojiHolder).Destroy);
        }
    }
}
