using SkiaSharp;

namespace Halvorn.Desktop;

/// <summary>A filled path, swollen by a margin. It is measured in font sizes from the pen's place on the baseline.</summary>
internal sealed class GlyphShape(SKPath path, float margin)
{
    /// <summary>The font size at which paths are kept.</summary>
    public const float PathSize = 256f;

    private readonly SKRect _ink = path.TightBounds;

    public float Left => _ink.Left / PathSize;
    public float Right => _ink.Right / PathSize;
    public float Bottom => -_ink.Bottom / PathSize;
    public float Top => -_ink.Top / PathSize;

    /// <summary>What <see cref="Rasterize"/> covers: whole pixels, with a clear one all round.</summary>
    public Rect BoxAt(float density) => new(
        new Vector2(MathF.Floor((Left - margin) * density) - 1f, MathF.Floor((Bottom - margin) * density) - 1f) / density,
        new Vector2(MathF.Ceiling((Right + margin) * density) + 1f, MathF.Ceiling((Top + margin) * density) + 1f) / density);

    /// <param name="density">Pixels to a font size.</param>
    public Bitmap Rasterize(float density)
    {
        var box = BoxAt(density);
        var bitmap = new Bitmap(Maths.Round(box.Size.X * density), Maths.Round(box.Size.Y * density));
        bitmap.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Min.X * density, box.Max.Y * density);
            canvas.Scale(density / PathSize);
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = margin * 2f * PathSize;
            if (margin > 0f)
            {
                canvas.DrawPath(path, paint);
            }
        });
        return bitmap;
    }
}
