namespace Halvorn.Platform;

/// <summary>An icon rendered from a model: turned by the angles, seen along +z, outlined and fitted into a square.</summary>
public sealed record ModelArt(Mesh Mesh, Vector3 Angles) : SpriteArt;
