namespace Halvorn.Platform;

/// <summary>The names of the 32 layers. The catalog names them; layer 0 is "Default".</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The layer of that name; an unknown name is a fault in the content.</summary>
    public static int Of(string name) => Array.IndexOf(Engine.Current.Catalog.LayerNames, name) is >= 0 and var layer
        ? layer
        : throw new KeyNotFoundException($"There is no layer named \"{name}\".");
}
