namespace Halvorn;

/// <summary>An authoring aid that names a template's meshes. In the running game its operations have no effect.</summary>
public sealed class MeshGetterUtility : Component
{
    public MeshRenderer[] meshes = [];
    public Template? prefab;

    public void GetMeshes() { }

    public void EnableMeshes() { }

    public void DisableMeshes() { }
}
