namespace Halvorn.Platform;

/// <summary>What a sprite's name stands for in the catalog. The host turns it into pixels.</summary>
public abstract record SpriteArt;
