/*
 * Displays a model for each role and raises an event for each role button. PopulateModels clears
 * both holders before filling them, so it can be called again for each showing, and OnGone uses it
 * with nulls just to clear them.
 */
namespace Halvorn;

/// <summary>The two roles, side by side as models.</summary>
public sealed class CrewmateOfferView : ModelOfferView
{
    public UIButtonTrigger btnSeek;
    public UIButtonTrigger btnCrew;
    public UIButtonTrigger btnCrewWithAds;
    public SceneObject crewHolder;
    public SceneObject seekHolder;

    public event Action? EventCrew;
    public event Action? EventCrewWithAds;
    public event Action? EventSeek;

    public static void ChangeLayerRecursive(Transform aTarget, string aLayer) => aTarget.Owner.SetLayerOfTree(Layers.Of(aLayer));

    public override void ShowModel(bool aVisible) => crewHolder.Active = seekHolder.Active = aVisible;

    public void SetUpWithAds() => (btnCrewWithAds.Active, btnCrew.Active) = (true, false);

    public void SetUpNoAds() => (btnCrewWithAds.Active, btnCrew.Active) = (false, true);

    public void PopulateModels(ScriptablePlayer? aSeekData, Template? aHidePref)
    {
        // The children are copied to a list first, because destroying them changes the collections
        // being walked.
        foreach (var model in crewHolder.Transform.Children.Concat(seekHolder.Transform.Children).ToList())
        {
            model.Owner.Active = false;
            model.Owner.Destroy();
        }

        aSeekData?.playerIntroPrefab.Instantiate(seekHolder.Transform);
        if (aHidePref is not null)
        {
            // Only the figure is wanted. Built under an inactive object, the character around it never comes to life.
            var scaffold = crewHolder.Child("Scaffold");
            scaffold.Active = false;
            var figure = aHidePref.Instantiate(scaffold.Transform).Require<PlayerController>().modelHolder;
            // The figure has to leave the scaffold before the scaffold is destroyed, or it would
            // go with it.
            figure.SetParent(crewHolder.Transform, keepWorldPose: false);
            scaffold.Destroy();
        }

        // The layer is set last, so that it reaches the models just added.
        ChangeLayerRecursive(seekHolder.Transform, "UI");
        ChangeLayerRecursive(crewHolder.Transform, "UI");
    }

    protected override void OnGone() => PopulateModels(null, null);

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnCrew, () => EventCrew?.Invoke());
        Relay(btnCrewWithAds, () => EventCrewWithAds?.Invoke());
        Relay(btnSeek, () => EventSeek?.Invoke());
    }
}
