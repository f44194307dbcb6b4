namespace Halvorn.Platform;

/// <summary>
/// The widget that covers the screen: 1792 units high, as wide as the screen's shape makes it, y up from its centre.
/// A banner at the bottom or top takes its strip away from it, so that the views laid out in it stand clear of the banner.
/// </summary>
public sealed class UiRoot : Widget
{
    public const float ActiveHeight = DrawList.InterfaceHeight;

    public static UiRoot? Current => Engine.State<UiWorld>().Root;

    /// <summary>Interface units in one pixel.</summary>
    public static float UnitsPerPixel => ActiveHeight / Math.Max(1, App.ScreenHeight);

    private static Vector2 ScreenInUnits => App.ScreenSize * UnitsPerPixel;

    /// <summary>From pixels, counted from the bottom left, to interface units from the centre.</summary>
    public static Vector3 FromScreen(Vector2 pixel) => ((pixel - App.ScreenSize / 2f) * UnitsPerPixel).WithZ();

    public static Vector2 ToScreen(Vector2 point) => point / UnitsPerPixel + App.ScreenSize / 2f;

    public static Vector3 FromViewport(Vector2 viewport) => ((viewport - new Vector2(0.5f)) * ScreenInUnits).WithZ();

    /// <summary>The point of the interface that lies over a point of the world.</summary>
    public static Vector3 FromWorld(Vector3 point) =>
        Camera.Main is { } camera ? FromViewport(camera.WorldToViewport(point).XY) : default;

    internal void Fit()
    {
        if (App.ScreenWidth > 0 && App.ScreenHeight > 0)
        {
            // The origin stays at the screen's centre, where the points of the world are placed.
            var (bottom, top) = Overlays.Stack.Room;
            var screen = ScreenInUnits;
            var height = MathF.Max(1f, screen.Y - bottom - top);
            Pivot = new Vector2(0.5f, (screen.Y / 2f - bottom) / height);
            Size = screen with { Y = height };
        }
    }

    protected override void OnCreate()
    {
        Engine.State<UiWorld>().Root = this;
        Owner.MarkAsInterface();
        Fit();
    }

    protected override void OnDestroy() => Engine.State<UiWorld>().Root = null;
}
