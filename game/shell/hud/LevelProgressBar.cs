namespace Halvorn;

/// <summary>Marks the object that holds the level's progress bar.</summary>
public sealed class LevelProgressBar : Component;
