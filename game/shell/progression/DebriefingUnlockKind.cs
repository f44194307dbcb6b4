namespace Halvorn;

/// <summary>The two bars of the screen after a win.</summary>
public enum DebriefingUnlockKind
{
    BodyPart,
    Character,
}
