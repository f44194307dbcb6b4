namespace Halvorn.Content;

/// <summary>A part of the body that moves as one.</summary>
internal enum MonsterPiece
{
    Head,
    Torso,
    Arm,
    Forearm,
    Leg,
    Eyes,
    Mouth,
    Tail,
}
