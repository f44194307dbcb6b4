namespace Halvorn;

/// <summary>A character's model inside the interface.</summary>
internal static class PopupModel
{
    private const int InterfaceLayer = 5;

    /// <summary>
    /// Builds the model, and leaves the origin inactive: the model must not wake before its binding is disabled, or it
    /// would take the lobby's place as the one that skins are applied to.
    /// </summary>
    public static SceneObject Create(Template aTemplate, Transform aOrigin, float aScale)
    {
        aOrigin.Owner.Active = false;
        var model = aTemplate.Instantiate(aOrigin);
        model.Transform.LocalScale = new Vector3(aScale);
        model.Get<PaintAgent>()?.DisableBinding();
        model.SetLayerOfTree(InterfaceLayer);
        return model;
    }
}
