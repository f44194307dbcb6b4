namespace Kilnworks.Utils;

/// <summary>Callbacks that keep a single slot and run once.</summary>
public static class OneShot
{
    /// <summary>Runs the slot and then clears it, so a callback that fills its own slot again is lost.</summary>
    public static void Fire(ref Action? aSlot)
    {
        Log.Guard(aSlot);
        aSlot = null;
    }
}
