namespace Halvorn.Platform;

/// <summary>A pose at a time. Without an ease the motion towards it follows a spline.</summary>
internal readonly record struct ClipKey(float Time, Pose Pose, Ease? Ease);
