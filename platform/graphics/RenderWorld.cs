/*
 * Keeps the enabled renderers, which add and remove themselves, and has those outside the
 * interface submit their meshes to the draw list. Removing a renderer that is not listed throws.
 */
namespace Halvorn.Platform;

/// <summary>The running renderers.</summary>
internal sealed class RenderWorld
{
    private readonly List<Renderer> _renderers = [];

    public void Add(Renderer renderer) => _renderers.Add(renderer);

    // From the end, where the short-lived ones are.
    public void Remove(Renderer renderer) => _renderers.RemoveAt(_renderers.LastIndexOf(renderer));

    public void Draw(DrawList list)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var viewpoint = camera.Viewpoint;
        (list.Viewpoint, list.Background) = (viewpoint, camera.Background);
        // Submit must not enable or disable renderers, since changing the list breaks this loop.
        foreach (var renderer in _renderers)
        {
            if (!renderer.Owner.IsInterface)
            {
                renderer.Submit(list.World, viewpoint);
            }
        }
    }
}
