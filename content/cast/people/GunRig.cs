namespace Halvorn.Content;

/// <summary>A hand-held gun. Its origin is the grip, and it fires along +z.</summary>
/// <param name="Muzzle">The end of the barrel.</param>
/// <param name="Ejector">Where spent shells come out; it faces the way they fly.</param>
/// <param name="Aim">A point ahead of the right hand on the line of the barrel, which stays with the holder.</param>
public sealed record GunRig(SceneObject Root, MeshRenderer Renderer, Transform Muzzle, Transform Ejector, Transform Aim);
