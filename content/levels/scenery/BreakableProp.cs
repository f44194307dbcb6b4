namespace Halvorn.Content;

/// <summary>A prop, hiding spot or inner wall as it was built, ready for the game's components.</summary>
/// <param name="Root">Holds the one collider, and faces the way that the prop's front does.</param>
/// <param name="Model">The intact model. It is not turned within the root, so it may be shaken.</param>
/// <param name="Shards">The inactive parent of the shards' bodies.</param>
public sealed record BreakableProp(SceneObject Root, SceneObject Model, SceneObject Shards, Piece Piece)
{
    public bool IsWall => Piece.Role == PieceRole.Partition;
    public bool IsHidingSpot => Piece.Role == PieceRole.HidingSpot;
    public PropMaterial Material => Piece.Material;
    public float Height => Piece.Mesh.Max.Y;

    public string BreakSound => Material switch
    {
        PropMaterial.Wood => Sfx.BreakWood,
        PropMaterial.Metal => Sfx.BreakMetal,
        PropMaterial.Glass => Sfx.BreakGlass,
        PropMaterial.Wall => Sfx.BreakWall,
        _ => Sfx.BreakSoft,
    };
}
