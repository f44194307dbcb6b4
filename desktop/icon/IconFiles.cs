using System.Buffers.Binary;
using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>
/// The game's icon in the forms that the systems take, all made from one large picture of the monster's head: a PNG
/// for the window, an .ico for the Windows program and an .icns for the macOS bundle.
/// </summary>
public static class IconFiles
{
    public const int LargestSide = 1024;

    /// <summary>The large picture, as the renderer drew it. The others are made from it.</summary>
    public const string Master = "halvorn-1024.png";

    public const string Window = "halvorn.png";
    public const string Windows = "halvorn.ico";
    public const string MacOS = "halvorn.icns";

    private const int WindowSide = 256;

    // Below this side the .ico holds bitmaps, the form that every reader of icons takes; a PNG is usual only for the
    // largest picture.
    private const int PngIconSide = 256;
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    // The .icns types that hold PNGs, and their sides in pixels; those of double density share a picture with others.
    private static readonly (string Type, int Side)[] MacOSTypes =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>Every file by name, the large picture among them.</summary>
    public static IReadOnlyDictionary<string, byte[]> From(byte[] master)
    {
        using var large = SKBitmap.Decode(master)
            ?? throw new ArgumentException("The icon's large picture is no PNG.", nameof(master));
        if (large.Width != LargestSide || large.Height != LargestSide)
        {
            throw new ArgumentException($"The icon's large picture must be {LargestSide} pixels square.", nameof(master));
        }

        var sides = WindowsSides.Concat(MacOSTypes.Select(type => type.Side)).Append(WindowSide).Distinct();
        var pictures = sides.ToDictionary(side => side, side => side == LargestSide ? master : Png(large, side));
        return new Dictionary<string, byte[]>
        {
            [Master] = master,
            [Window] = pictures[WindowSide],
            [Windows] = Ico(WindowsSides.Select(side => (side, side < PngIconSide ? Dib(large, side) : pictures[side])).ToArray()),
            [MacOS] = Icns(MacOSTypes.Select(type => (type.Type, pictures[type.Side])).ToArray()),
        };
    }

    private static SKBitmap Scaled(SKBitmap large, int side, SKColorType colours, SKAlphaType alpha) =>
        large.Resize(new SKImageInfo(side, side, colours, alpha), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    private static byte[] Png(SKBitmap large, int side)
    {
        using var small = Scaled(large, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var png = small.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // The classic form that every reader of icons knows: a bitmap header that counts the rows twice, the blue, green,
    // red and alpha bytes from the bottom row up, then a mask of one bit a pixel, set where the picture is clear.
    private static byte[] Dib(SKBitmap large, int side)
    {
        const int HeaderSize = 40;
        using var small = Scaled(large, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var maskRow = (side + 31) / 32 * 4;
        var file = new byte[HeaderSize + side * side * 4 + side * maskRow];
        var header = file.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, HeaderSize);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], side);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], side * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], file.Length - HeaderSize);
        var pixels = small.GetPixelSpan();
        var mask = HeaderSize + side * side * 4;
        for (var row = 0; row < side; row++)
        {
            var from = (side - 1 - row) * small.RowBytes;
            pixels.Slice(from, side * 4).CopyTo(file.AsSpan(HeaderSize + row * side * 4));
            for (var x = 0; x < side; x++)
            {
                if (pixels[from + x * 4 + 3] == 0)
                {
                    file[mask + row * maskRow + x / 8] |= (byte)(0x80 >> (x % 8));
                }
            }
        }

        return file;
    }

    // A directory of six bytes, sixteen for each picture, then the pictures. A side of 256 is written as 0.
    private static byte[] Ico((int Side, byte[] Picture)[] pictures)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var file = new byte[HeaderSize + EntrySize * pictures.Length + pictures.Sum(picture => picture.Picture.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)pictures.Length);
        var offset = HeaderSize + EntrySize * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var (side, picture) = pictures[i];
            var entry = file.AsSpan(HeaderSize + EntrySize * i, EntrySize);
            entry[0] = entry[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)picture.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            picture.CopyTo(file, offset);
            offset += picture.Length;
        }

        return file;
    }

    // The magic and the whole length, then for each picture its type, its length with these eight bytes, and the PNG.
    // Every number is big-endian.
    private static byte[] Icns((string Type, byte[] Png)[] pictures)
    {
        const int HeaderSize = 8;
        var file = new byte[HeaderSize + pictures.Sum(picture => HeaderSize + picture.Png.Length)];
        Write(file.AsSpan(), "icns", file.Length);
        var offset = HeaderSize;
        foreach (var (type, png) in pictures)
        {
            Write(file.AsSpan(offset), type, HeaderSize + png.Length);
            png.CopyTo(file, offset + HeaderSize);
            offset += HeaderSize + png.Length;
        }

        return file;

        static void Write(Span<byte> at, string type, int length)
        {
            for (var i = 0; i < 4; i++)
            {
                at[i] = (byte)type[i];
            }

            BinaryPrimitives.WriteUInt32BigEndian(at[4..], (uint)length);
        }
    }
}
