namespace Halvorn.Platform;

/// <summary>How a state begins and ends; <see cref="AnimatorGraph"/> describes each.</summary>
internal enum StateRole
{
    Stance,
    Action,
    Hold,
    Ending,
    Gesture,
}
