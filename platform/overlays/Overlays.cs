namespace Halvorn.Platform;

/// <summary>What lies over the game at the moment.</summary>
public static class Overlays
{
    /// <summary>True while an overlay stops the game: its frames, its clock and its input.</summary>
    public static bool IsGameHalted => Stack.HaltsGame;

    /// <summary>The overlay that takes all input, if one does.</summary>
    public static Overlay? Modal => Stack.Modal;

    /// <summary>The whole picture, in interface units.</summary>
    public static Rect Screen => Rect.Around(Vector2.Zero, App.ScreenSize * UiRoot.UnitsPerPixel);

    internal static OverlayStack Stack => Engine.State<OverlayStack>();
}
