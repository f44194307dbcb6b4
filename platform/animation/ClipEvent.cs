/*
 * Marks a time in seconds from a clip's start at which a playhead raises the name.
 */
namespace Halvorn.Platform;

public readonly record struct ClipEvent(float Time, string Name);
