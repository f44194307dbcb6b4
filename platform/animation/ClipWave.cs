/*
 * A pose scaled by a sine that runs Cycles times per clip, starting Phase turns in.
 */
namespace Halvorn.Platform;

internal readonly record struct ClipWave(Pose Pose, float Cycles, float Phase);
