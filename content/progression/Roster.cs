namespace Halvorn.Content;

/// <summary>The five monsters and their body parts.</summary>
public static class Roster
{
    public static ScriptableProgress[] Characters() => [];

    public static Color[] RarityColors() => [];
}
