namespace Halvorn;

/// <summary>What a worn body part improves.</summary>
public enum StatType
{
    Str,
    Hp,
    AtkSpd,
    Spd,
}
