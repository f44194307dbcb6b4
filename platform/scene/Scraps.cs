namespace Halvorn.Platform;

/// <summary>The large buffers that making content leaves behind.</summary>
public static class Scraps
{
    /// <summary>
    /// Frees them in the background, for the next job to use. Play allocates too little to bring on a full
    /// collection, so they would otherwise add up and stay.
    /// </summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
