/*
 * Guards the program's icons. One test makes the files again from the master picture and compares
 * them with those in the source tree; the other walks through the Windows and macOS containers by
 * hand and decodes their pictures, to see that each has the side its entry promises. SideOf
 * measures the compressed pictures and BitmapSideOf the raw bitmaps.
 */
using System.Buffers.Binary;
using Halvorn.Desktop;
using SkiaSharp;

namespace Halvorn.Tests;

public sealed class IconFilesTests
{
    private static string IconFolder => SourceTree.PathOf(Path.Combine("desktop", "icon"));

    [Fact]
    public void TheCommittedFilesAreThoseMadeFromTheLargePicture()
    {
        var made = IconFiles.From(File.ReadAllBytes(Path.Combine(IconFolder, IconFiles.Master)));

        // The bytes themselves are compared, so a change in how the pictures are encoded fails
        // here even when they look the same.
        Assert.All(made, file => Assert.True(
            file.Value.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(IconFolder, file.Key))),
            $"{file.Key} is out of date: run the bench with --icon desktop/icon."));
    }

    [Fact]
    public void EachContainerListsPicturesOfTheSidesItNames()
    {
        var made = IconFiles.From(File.ReadAllBytes(Path.Combine(IconFolder, IconFiles.Master)));

        var ico = made[IconFiles.Windows];
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        var icoSides = Enumerable.Range(0, count).Select(i =>
        {
            var entry = ico.AsSpan(6 + 16 * i, 16);
            // A side is stored in one byte, where 256 doesn't fit and is written as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            var picture = ico.AsSpan((int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]), (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]));
            // 0x89 is the first byte of a PNG file. A raw bitmap starts with its header's length,
            // 40, so one byte tells the two apart.
            Assert.Equal(side, picture[0] == 0x89 ? SideOf(picture) : BitmapSideOf(picture));
            return side;
        }).ToArray();
        Assert.Contains(16, icoSides);
        Assert.Contains(256, icoSides);

        var icns = made[IconFiles.MacOS];
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var types = new Dictionary<string, int>();
        // The entries start after the 8 bytes of the file's own header. An entry's length counts
        // its own 8 bytes of type and length too, hence the length - 8 for the picture and the
        // plain length for the step.
        for (var at = 8; at < icns.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            types[System.Text.Encoding.ASCII.GetString(icns, at, 4)] = SideOf(icns.AsSpan(at + 8, length - 8));
            at += length;
        }

        Assert.Equal(new Dictionary<string, int> { ["icp4"] = 16, ["ic07"] = 128, ["ic08"] = 256, ["ic09"] = 512, ["ic10"] = 1024 },
            types.Where(type => type.Key is "icp4" or "ic07" or "ic08" or "ic09" or "ic10").ToDictionary());
        Assert.Equal(256, SideOf(made[IconFiles.Window]));
    }

    // A bitmap in an icon counts its colour rows and its mask's rows together.
    private static int BitmapSideOf(ReadOnlySpan<byte> bitmap)
    {
        var (width, height) = (BinaryPrimitives.ReadInt32LittleEndian(bitmap[4..]), BinaryPrimitives.ReadInt32LittleEndian(bitmap[8..]));
        Assert.Equal((40, 32, width * 2), (BinaryPrimitives.ReadInt32LittleEndian(bitmap), (int)BinaryPrimitives.ReadUInt16LittleEndian(bitmap[14..]), height));
        // Colours take 4 bytes a pixel, and the mask one bit a pixel with rows filled up to 4
        // bytes. For side 16 that is 40 + 1024 + 16 * 4 = 1128.
        Assert.Equal(40 + width * width * 4 + width * ((width + 31) / 32 * 4), bitmap.Length);
        return width;
    }

    private static int SideOf(ReadOnlySpan<byte> png)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(bitmap.Width, bitmap.Height);
        return bitmap.Width;
    }
}
