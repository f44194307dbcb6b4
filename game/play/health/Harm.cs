namespace Halvorn;

/// <summary>
/// When blows land. The two sides differ: the police keep hurting the monster through their cut-scene and after it has
/// fallen, and stop only once the level is won.
/// </summary>
public static class Harm
{
    /// <summary>
    /// The monster's own blows, by hand, weapon or booster, land only while the level is being played: not in a
    /// cut-scene, nor once it is won or lost, so that nobody falls, and no coins are paid, behind the end of a level.
    /// </summary>
    public static bool IsAllowed => GameManager.Required.CheckState() is StateEnum.PlayState or StateEnum.CrewmateState;

    /// <summary>Whether the police's attacks, and their bullets still in the air, do anything.</summary>
    public static bool IsAllowedForEnemies => GameManager.Required.CheckState() != StateEnum.FinishState;
}
