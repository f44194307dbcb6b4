namespace Halvorn;

/// <summary>Marks a trigger volume as a level's exit. Entering it does nothing: levels are won by the stage's rules.</summary>
public sealed class LevelCompleteTrigger : Component;
