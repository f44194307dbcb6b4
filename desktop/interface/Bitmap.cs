/*
 * Holds an image as an array of pixels that Skia can paint into and encode as a PNG, and that the
 * atlas can pad before upload.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>Premultiplied pixels with red in the lowest byte, from the top row down.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void SavePng(string path) => File.WriteAllBytes(path, ToPng());

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal unsafe void Paint(Action<SKCanvas> paint)
    {
        // Skia draws straight into the array, which must stay pinned until the surface is
        // disposed.
        fixed (uint* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Info, (nint)pixels);
            paint(surface.Canvas);
        }
    }

    internal void FlipRows()
    {
        // Reversing everything also mirrors each row, which the loop undoes: two rows 1 2 / 3 4
        // become 4 3 / 2 1, then 3 4 / 1 2.
        Array.Reverse(Pixels);
        for (var y = 0; y < height; y++)
        {
            Row(y).Reverse();
        }
    }

    /// <summary>A copy one pixel larger all round, so that smooth sampling never reaches a neighbour in the atlas.</summary>
    internal Bitmap WithEdgesRepeated()
    {
        var padded = new Bitmap(width + 2, height + 2);
        for (var y = 0; y < padded.Height; y++)
        {
            // Rows -1 and height fall back on the nearest real row. The bitmap needs at least one
            // pixel each way.
            var source = Row(Math.Clamp(y - 1, 0, height - 1));
            var target = padded.Row(y);
            source.CopyTo(target[1..]);
            (target[0], target[^1]) = (source[0], source[^1]);
        }

        return padded;
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);
}
