namespace Halvorn.Platform;

/// <summary>One frame's picture. The host keeps one list and has the engine refill it.</summary>
public sealed class DrawList
{
    /// <summary>The height of the picture in interface units. The origin is at its centre, and y points up.</summary>
    public const float InterfaceHeight = 1792f;

    public Viewpoint Viewpoint { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>The world's meshes, in no particular order.</summary>
    public List<MeshDraw> World { get; } = [];

    /// <summary>What lies over the world, back to front.</summary>
    public List<InterfaceDraw> Interface { get; } = [];

    /// <summary>The meshes that <see cref="InterfaceDrawKind.Meshes"/> entries refer to, in interface units.</summary>
    public List<MeshDraw> InterfaceMeshes { get; } = [];

    public void Clear()
    {
        World.Clear();
        Interface.Clear();
        InterfaceMeshes.Clear();
    }
}
