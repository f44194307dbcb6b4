namespace Halvorn;

/// <summary>
/// Whether blows land. They do only while the level is being played: not in a cut-scene, nor once it is won or lost,
/// so that nobody falls, and no coins are paid, behind the end of a level.
/// </summary>
public static class Harm
{
    public static bool IsAllowed => GameManager.Required.CheckState() is StateEnum.PlayState or StateEnum.CrewmateState;
}
