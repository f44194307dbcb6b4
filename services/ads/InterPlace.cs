namespace Halvorn;

/// <summary>Where an interstitial is shown.</summary>
public enum InterPlace
{
    LevelBetween,
    LevelFail,
    LevelRestart,
    LevelComplete,
}
