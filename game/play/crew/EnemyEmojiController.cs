namespace Halvorn;

/// <summary>Shows the level's emoji over an alarmed crew member, once.</summary>
public sealed class EnemyEmojiController : Component
{
    private const float ShortestSeconds = 1.5f;
    private const float LongestSeconds = 3f;

    public Transform emojiHolder;

    /// <summary>The one shown last.</summary>
    public Template? emojiPref;

    private SceneObject? _shown;
    private bool _isSilenced;

    public bool HasEmoted { get; set; }

    public void SpawnEmoji()
    {
        if (!HasEmoted && !_isSilenced)
        {
            HasEmoted = true;
            emojiPref = EnemyEmojiManager.Required.GetEnemyEmoji();
            var shown = _shown = emojiPref.Instantiate(emojiHolder);
            After(Rng.Range(ShortestSeconds, LongestSeconds), shown.Destroy);
        }
    }

    /// <summary>Takes down the emoji in view at once, as when its crew member is caught, and shows no other.</summary>
    public void Silence()
    {
        (HasEmoted, _isSilenced) = (true, true);
        _shown.IfAlive()?.Destroy();
        _shown = null;
    }
}
