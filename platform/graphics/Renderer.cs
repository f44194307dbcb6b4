namespace Halvorn.Platform;

/// <summary>A component that puts meshes into the picture: into the world or, under a widget, into the interface.</summary>
public abstract class Renderer : Component
{
    /// <summary>Adds this frame's meshes. It must not change the game, since frames may go undrawn.</summary>
    public abstract void Submit(List<MeshDraw> draws, in Viewpoint viewpoint);

    protected override void OnEnable() => Engine.State<RenderWorld>().Add(this);

    protected override void OnDisable() => Engine.State<RenderWorld>().Remove(this);
}
