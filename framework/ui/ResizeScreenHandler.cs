/*
 * Compares the screen's pixel size with the last one each late update, and on a change works out
 * the interface's size and scale before it raises EventResized.
 */
namespace Kilnworks.UI;

/// <summary>Watches the screen, and tells the views the interface's size whenever it changes.</summary>
public sealed class ResizeScreenHandler : Component
{
    public int defaultScreenWidth = 828;
    public int defaultScreenHeight = 1792;

    private (int Width, int Height) _previous = (-1, -1);

    public delegate void ResizeScreenHandlerDelegate(Vector2 aSize, float aScale);

    public event ResizeScreenHandlerDelegate? EventResized;

    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The width over the design's; 0 until the first frame has ended.</summary>
    public float Scale { get; private set; }

    /// <summary>
    /// A late subscriber is not told the present size; until the next change it must read Width,
    /// Height and Scale.
    /// </summary>
    public void OnResizeEvent(ResizeScreenHandlerDelegate aCallback) => EventResized += aCallback;

    protected override void OnCreate()
    {
        A.Assert(Scenes.FindFirst<UiRoot>() is null, "No UI root was found on the scene.", "[ResizeScreenHandler]");
        (Width, Height) = (defaultScreenWidth, defaultScreenHeight);
    }

    protected override void OnLateUpdate()
    {
        var screen = (Width: App.ScreenWidth, Height: App.ScreenHeight);
        // An empty screen is not remembered either, so the same size coming back raises no event.
        if (screen == _previous || screen.Width <= 0 || screen.Height <= 0)
        {
            return;
        }

        _previous = screen;
        (Width, Height) = (MathF.Ceiling(UiRoot.UnitsPerPixel * screen.Width), UiRoot.ActiveHeight);
        // At 0.5 units per pixel, 1242 pixels give a width of 621 and a scale of 621 / 828 = 0.75.
        Scale = Width / defaultScreenWidth;
        EventResized?.Invoke(new Vector2(Width, Height), Scale);
    }
}
