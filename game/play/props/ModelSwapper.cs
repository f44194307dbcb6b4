namespace Halvorn;

/// <summary>Swaps one store's models for the other's, if the platform settings ask for that.</summary>
public sealed class ModelSwapper : Component
{
    public PlatformSettings settings;
    public SceneObject[] androidList = [];
    public SceneObject[] iOsList = [];

    public static void Activate(SceneObject[] aObjects, bool aActive) =>
        Array.ForEach(aObjects, aObject => aObject.Active = aActive);

    protected override void OnStart()
    {
        if (settings.useModelSwap)
        {
            Activate(androidList, true);
            Activate(iOsList, false);
        }
    }
}
