namespace Halvorn;

/// <summary>Gives a wall's pieces the stage's wall material, if it has one.</summary>
public sealed class RecolorMatReplacer : Component
{
    public Transform shatterHolder;
    public Transform wholeHolder;

    public void SetWallOverrideMaterial(Material aMaterial)
    {
        foreach (var piece in shatterHolder.Children)
        {
            piece.Get<MeshRenderer>()?.Material = aMaterial;
        }
    }

    protected override void OnStart()
    {
        if (StageController.Instance?.wallOverrideMat is { } material)
        {
            SetWallOverrideMaterial(material);
        }
    }
}
