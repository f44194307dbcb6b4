/*
 * Describes one state of a graph as data; its pace is the speed parameter's value over
 * NormalSpeed, so 3 over 2 plays 1.5 times as fast.
 */
namespace Halvorn.Platform;

internal sealed record GraphState(string Name, Clip Clip, StateRole Role, float Fade)
{
    public When[] Conditions { get; init; } = [];
    public string? Trigger { get; init; }
    public string? Next { get; init; }
    public string? SpeedParameter { get; init; }
    public float NormalSpeed { get; init; } = 1f;
}
