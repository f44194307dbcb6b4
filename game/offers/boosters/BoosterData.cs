namespace Halvorn;

/// <summary>One kind of booster. Its asset name is its identity.</summary>
public sealed class BoosterData : DataAsset
{
    public string title;
    public string description;
    public string trackId;

    /// <summary>Orders the side panel's draw.</summary>
    public int id;

    /// <summary>Built under the player; it carries a <see cref="Booster"/>.</summary>
    public Template booster;
    public string spriteName;

    /// <summary>The sprites of the animated icon.</summary>
    public string[] frames;

    /// <summary>The sprite behind the animated icon.</summary>
    public string backGroundFrame;
}
