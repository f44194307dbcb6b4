namespace Halvorn.Platform;

public enum SoundAction
{
    Start,

    /// <summary>The voice has a new gain or pitch.</summary>
    Adjust,
    Stop,
}
