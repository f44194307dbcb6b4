namespace Halvorn.Desktop;

/// <summary>Draws labels letter by letter from the atlas, so that a changing number costs no more than a still one.</summary>
internal sealed class TextQuads(QuadBatch batch, Atlas atlas)
{
    private const float LargestGlyph = 362f;

    // The outline sits a little low, like the lip under a button.
    internal const float OutlineDrop = 0.022f;

    private readonly TextLayout _layout = new(new Font());

    public void Add(in InterfaceDraw draw, float pixelsPerUnit)
    {
        _layout.Arrange(draw.Content, draw.Text, draw.Size);
        if (!(_layout.Size > 0f))
        {
            return;
        }

        var density = MathF.Min(Density.For(_layout.Size * pixelsPerUnit), LargestGlyph);

        // All outlines go first, so that none cuts into the letter before it.
        if (draw.Text.Outline.A > 0f)
        {
            AddOutlines(draw.Text.Outline.WithAlpha(draw.Text.Outline.A * Maths.Clamp01(draw.Color.A)).Packed, density);
        }

        foreach (var (glyph, pen, color) in _layout.Glyphs)
        {
            AddShape(glyph.Fill, pen, (color?.WithAlpha(draw.Color.A) ?? draw.Color).Packed, density);
        }
    }

    private void AddOutlines(uint color, float density)
    {
        var (size, drop) = (_layout.Size, new Vector2(0f, -OutlineDrop * _layout.Size));
        var previous = default(PlacedGlyph);
        foreach (var placed in _layout.Glyphs)
        {
            AddShape(placed.Glyph.Outline, placed.Pen + drop, color, density);

            // A bridge to the neighbour plugs the pinholes where two outlines almost meet.
            if (previous.Glyph?.Fill is { } left && placed.Glyph.Fill is { } right && previous.Pen.Y == placed.Pen.Y)
            {
                var from = new Vector2((left.Left + left.Right) / 2f, MathF.Max(left.Bottom, right.Bottom));
                var to = new Vector2((right.Left + right.Right) / 2f, MathF.Min(left.Top, right.Top));
                batch.AddQuad(new Rect(previous.Pen + drop + from * size, placed.Pen + drop + to * size), atlas.White, color);
            }

            previous = placed;
        }
    }

    private void AddShape(GlyphShape? shape, Vector2 pen, uint color, float density)
    {
        if (shape is not null)
        {
            var texels = atlas.Find(shape, density) ?? atlas.Add(shape, density, shape.Rasterize(density));
            var box = shape.BoxAt(density);
            batch.AddQuad(new Rect(pen + box.Min * _layout.Size, pen + box.Max * _layout.Size), texels, color);
        }
    }
}
