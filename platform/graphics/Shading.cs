namespace Halvorn.Platform;

public enum Shading
{
    /// <summary>Vertex colours under the scene's two-tone light.</summary>
    Lit,

    /// <summary>Vertex colours as they are.</summary>
    Unlit,

    /// <summary>
    /// Fills the screen behind everything, whatever the mesh: a gradient from "_ColorBottom" to "_ColorTop" under the
    /// sprite "_AnimationMask", tiled, in "_MaskColor" and shifted by "_ScrollX" and "_ScrollY" tiles.
    /// </summary>
    Backdrop,
}
