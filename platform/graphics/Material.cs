namespace Halvorn.Platform;

/// <summary>How a surface is drawn. Materials never change; a renderer's <see cref="SurfaceProperties"/> do.</summary>
public sealed record Material(Shading Shading = Shading.Lit, Blending Blending = Blending.Opaque)
{
    public static readonly Material Lit = new();
    public static readonly Material Unlit = new(Shading.Unlit);
    public static readonly Material Veil = new(Shading.Unlit, Blending.Alpha);

    /// <summary>Multiplies the vertex colours, unless the renderer overrides "_Color".</summary>
    public Color Color { get; init; } = Color.White;
}
