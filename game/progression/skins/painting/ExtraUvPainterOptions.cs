namespace Halvorn;

/// <summary>The four colours of a skin.</summary>
public sealed class ExtraUvPainterOptions : DataAsset
{
    public Color col1;
    public Color col2;
    public Color col3;
    public Color col4;

    /// <summary>At 0 the model keeps its own colours.</summary>
    public float influence = 1f;
}
