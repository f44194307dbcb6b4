namespace Halvorn.Content;

/// <summary>Gives its renderer a mesh when it first shows, so that parts nobody wears are never modelled.</summary>
internal sealed class MeshOnDemand(MeshRenderer renderer, Func<Mesh> model) : Component
{
    protected override void OnEnable() => renderer.Mesh ??= model();
}
