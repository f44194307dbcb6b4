namespace Halvorn.Platform;

/// <summary>One renderer's overrides of named floats, colours and textures. Names that no shading reads are harmless.</summary>
public sealed class SurfaceProperties
{
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Color> _colors = [];
    private readonly Dictionary<string, string> _textures = [];

    public float GetFloat(string name, float fallback = 0f) => _floats.GetValueOrDefault(name, fallback);

    public Color GetColor(string name, Color fallback = default) => _colors.GetValueOrDefault(name, fallback);

    /// <summary>The name of the sprite that serves as the texture.</summary>
    public string? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public void SetColor(string name, Color value) => _colors[name] = value;

    public void SetTexture(string name, string spriteName) => _textures[name] = spriteName;
}
