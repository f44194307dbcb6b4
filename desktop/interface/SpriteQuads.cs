/*
 * Turns one interface draw into quads in the batch, with texels from the atlas. Add picks the way:
 * solids use the atlas's white texels, drawings with a border are cut into nine cells, and
 * everything else becomes one quad. TexelsOf rasterizes a sprite the first time a density is asked
 * for and finds it in the atlas afterwards. Partial filling is a crop handed to the batch, so it
 * works alike for one quad or nine.
 */
namespace Halvorn.Desktop;

/// <summary>Cuts solids and sprites into quads: stretched or nine-sliced, whole or partly filled.</summary>
internal sealed class SpriteQuads(QuadBatch batch, Atlas atlas, SpriteRasterizer rasterizer)
{
    // In interface units and in pixels. What is larger is a glow or a shade, which loses nothing by being stretched.
    private const float LargestSharpSprite = 720f;
    private const float LargestSprite = 1536f;

    /// <summary>The picture's pixels to an interface unit.</summary>
    public float ScreenDensity { get; set; }

    public void Add(in InterfaceDraw draw, float pixelsPerUnit)
    {
        var box = Rect.Around(Vector2.Zero, draw.Size);
        if (box.IsEmpty || draw.Fill <= 0f)
        {
            return;
        }

        if (draw.Kind == InterfaceDrawKind.Solid)
        {
            AddPlain(draw, box, atlas.White);
            return;
        }

        if (rasterizer.Find(draw.Content) is not { } art)
        {
            return;
        }

        var size = rasterizer.SizeOf(art);
        if (art is SvgArt { Border: var border } && border != default)
        {
            // The corners keep their own size however large the box is, so the box's stretch does
            // not raise the density here.
            AddSliced(draw, box, TexelsOf(art, size, pixelsPerUnit), size, border);
            return;
        }

        if (art is ModelArt)
        {
            // Icons are rasterized square, so a model takes the largest centred square: a 200 by
            // 120 draw gives a 120 by 120 box.
            box = Rect.Around(Vector2.Zero, new Vector2(MathF.Min(draw.Size.X, draw.Size.Y)));
        }

        var stretch = box.Size / size;
        // The larger stretch sets the density, so that neither direction is short of pixels.
        AddPlain(draw, box, TexelsOf(art, size, pixelsPerUnit * MathF.Max(stretch.X, stretch.Y)));
    }

    /// <summary>
    /// Moves only the right edge: a fill of 0.25 on a box 200 wide keeps the left 50. Fills above 1
    /// count as 1.
    /// </summary>
    private static Rect Filled(in InterfaceDraw draw, Rect box) =>
        box with { Max = box.Max - box.Size * (1f - MathF.Min(draw.Fill, 1f)) * Vector2.UnitX };

    private Rect TexelsOf(SpriteArt art, Vector2 size, float pixelsPerUnit)
    {
        var largest = MathF.Min(LargestSharpSprite * Density.For(ScreenDensity), LargestSprite);
        // The longer side is held to the limit: at a screen density of 2 that is 1440 pixels, so a
        // sprite 256 units wide gets at most 5.625 pixels to a unit. The limited density is also
        // the atlas key, so all larger requests share one entry.
        var density = MathF.Min(Density.For(pixelsPerUnit), largest / MathF.Max(size.X, size.Y));
        return atlas.Find(art, density) ?? atlas.Add(art, density, rasterizer.Rasterize(art, size * density));
    }

    private void AddPlain(in InterfaceDraw draw, Rect box, Rect texels) =>
        batch.AddQuad(box, texels, draw.Color.Packed, Filled(draw, box));

    private void AddSliced(in InterfaceDraw draw, Rect box, Rect texels, Vector2 size, Vector4 border)
    {
        var (left, top, right, bottom) = (border.X, border.Y, border.Z, border.W);

        // In a box too small for them the corners shrink, and keep their shape.
        var fit = MathF.Min(1f, MathF.Min(box.Size.X / (left + right), box.Size.Y / (top + bottom)));
        var density = texels.Size / size;
        ReadOnlySpan<float> x = [box.Min.X, box.Min.X + left * fit, box.Max.X - right * fit, box.Max.X];
        // Runs from the top down to match v, which is why a cell's lower corner takes y[row + 1].
        ReadOnlySpan<float> y = [box.Max.Y, box.Max.Y - top * fit, box.Min.Y + bottom * fit, box.Min.Y];
        ReadOnlySpan<float> u = [texels.Min.X, texels.Min.X + left * density.X, texels.Max.X - right * density.X, texels.Max.X];
        ReadOnlySpan<float> v = [texels.Min.Y, texels.Min.Y + top * density.Y, texels.Max.Y - bottom * density.Y, texels.Max.Y];
        var (crop, color) = (Filled(draw, box), draw.Color.Packed);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(new(x[column], y[row + 1]), new(x[column + 1], y[row]));
                batch.AddQuad(cell, new Rect(new(u[column], v[row]), new(u[column + 1], v[row + 1])), color, crop);
            }
        }
    }
}
