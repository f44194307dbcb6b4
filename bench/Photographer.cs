using Halvorn.Desktop;
using Halvorn.Harness;

namespace Halvorn.Bench;

/// <summary>Takes pictures of a headless game through the real renderer, in a hidden window.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Window _window = new(new System.Drawing.Size(64, 64), isOffScreen: true);
    private readonly FrameRenderer _renderer;

    public Photographer() => _renderer = new FrameRenderer(_window);

    /// <summary>Saves what the game shows now as a PNG. Another shape than the game's screen needs <see cref="App.Resize"/> first.</summary>
    public void Save(TestGame game, string path, int height = 1078) =>
        Save(game.Draw(), path, Maths.Round(height * App.ScreenWidth / (float)App.ScreenHeight), height);

    /// <summary>A game must be running, since sprites are found in its catalog.</summary>
    public void Save(DrawList list, string path, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        _renderer.Capture(list, width, height).SavePng(path);
    }

    /// <summary>One sprite of the running game's catalog alone, as a PNG.</summary>
    public byte[] Sprite(string name, int side) => _renderer.DrawSprite(name, side).ToPng();

    public void Dispose() => _window.Dispose();
}
