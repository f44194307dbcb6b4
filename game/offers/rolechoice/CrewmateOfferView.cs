namespace Halvorn;

/// <summary>The two roles, side by side as models.</summary>
public sealed class CrewmateOfferView : UIElement
{
    public Widget center;
    public Label lblTitle;
    public Label lblDescription;
    public Label lblCount;
    public UIButtonTrigger btnSeek;
    public UIButtonTrigger btnCrew;
    public UIButtonTrigger btnCrewWithAds;
    public SceneObject crewHolder;
    public SceneObject seekHolder;
    public SceneObject adGroup;
    public Curve appearCurve;
    public float appearTime;
    public Vector3 visiblePosition;
    public Vector3 hiddenPosition;

    private Action? _onClose;

    public event Action? EventCrew;
    public event Action? EventCrewWithAds;
    public event Action? EventSeek;

    public static void ChangeLayerRecursive(Transform aTarget, string aLayer) => aTarget.Owner.SetLayerOfTree(Layers.Of(aLayer));

    public void OnClose(Action aCallback) => _onClose = aCallback;

    public void ShowModel(bool aVisible) => crewHolder.Active = seekHolder.Active = aVisible;

    public void SetUpWithAds() => (btnCrewWithAds.Active, btnCrew.Active) = (true, false);

    public void SetUpNoAds() => (btnCrewWithAds.Active, btnCrew.Active) = (false, true);

    public void ShowRewardGroup(bool aVisible) => adGroup.Active = aVisible;

    public void Show()
    {
        Active = true;
        AddHandlers();
        Slide(1f, visiblePosition);
    }

    public void Hide()
    {
        RemoveHandlers();
        PopulateModels(null, null);
        Slide(0f, hiddenPosition).OnComplete(() =>
        {
            Active = false;
            OneShot.Fire(ref _onClose);
        });
    }

    public void PopulateModels(ScriptablePlayer? aSeekData, Template? aHidePref)
    {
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
            figure.SetParent(crewHolder.Transform, keepWorldPose: false);
            scaffold.Destroy();
        }

        ChangeLayerRecursive(seekHolder.Transform, "UI");
        ChangeLayerRecursive(crewHolder.Transform, "UI");
    }

    protected override void OnCreate()
    {
        (center.Alpha, center.Position) = (0f, hiddenPosition);
        Relay(btnCrew, () => EventCrew?.Invoke());
        Relay(btnCrewWithAds, () => EventCrewWithAds?.Invoke());
        Relay(btnSeek, () => EventSeek?.Invoke());
    }

    private Tween Slide(float aAlpha, Vector3 aPosition)
    {
        center.MoveTo(aPosition, appearTime).Eased(appearCurve);
        return center.FadeTo(aAlpha, appearTime).Eased(appearCurve);
    }
}
