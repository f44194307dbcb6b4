namespace Halvorn;

/// <summary>The popup that every offer zone of a level shares. The last zone to show it fills it.</summary>
public sealed class InGameOfferController : ScreenController<InGameOfferView>
{
    private SceneObject? _cuttentModel;
    private Template? _prefabToInstantinate;
    private Vector3 _modelOffset;
    private Vector3 _modelEulerRotation;
    private Vector3 _modelScale = Vector3.One;
    private RewardPlace _place;
    private Action? _onClaimSuccess;
    private bool _isFree;

    /// <summary>The zone that filled the popup last.</summary>
    public InGameOfferTrigger? Source { get; set; }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClaim += ClaimHandler;
        Hide();
    }

    public override void Show()
    {
        AddHandlers();
        View.btnClaim.WaitForRewardedAd();
        View.ShowModel(true);
        if (_cuttentModel?.Name != _prefabToInstantinate?.Name)
        {
            _cuttentModel?.Destroy();
            _cuttentModel = _prefabToInstantinate is { } template ? BuildModel(template) : null;
        }

        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        (_modelOffset, _modelEulerRotation, _modelScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        (_prefabToInstantinate, _place) = (null, RewardPlace.InGameRewardOffer);
        View.SetCount("").SetDescription("").SetTitle("").ShowModel(false).ShowCloseButton(false).Hide();
    }

    public InGameOfferController SetTitle(string aText) => Chain(View.SetTitle(aText));

    public InGameOfferController SetDescription(string aText) => Chain(View.SetDescription(aText));

    public InGameOfferController SetCount(string aText) => Chain(View.SetCount(aText));

    public InGameOfferController SetCountOffset(Vector3 aOffset) => Chain(View.SetCountOffset(aOffset));

    public InGameOfferController SetModelOffset(Vector3 aOffset) => Chain(_modelOffset = aOffset);

    public InGameOfferController SetModelEulerRotation(Vector3 aAngles) => Chain(_modelEulerRotation = aAngles);

    public InGameOfferController SetModelScale(Vector3 aScale) => Chain(_modelScale = aScale);

    public InGameOfferController SetPrefabToInstantiate(Template? aTemplate) => Chain(_prefabToInstantinate = aTemplate);

    public InGameOfferController SetRewardPlace(RewardPlace aPlace) => Chain(_place = aPlace);

    /// <summary>Sets the grant, which runs once.</summary>
    public InGameOfferController OnClaimSuccess(Action? aGrant) => Chain(_onClaimSuccess = aGrant);

    public InGameOfferController OnClose(Action aCallback) => Chain(View.OnClose(aCallback));

    public InGameOfferController ShowCloseButton(bool aIsShown) => Chain(View.ShowCloseButton(aIsShown));

    public InGameOfferController SetFree(bool aIsFree)
    {
        _isFree = aIsFree;
        View.adGroup.Position = new Vector3(aIsFree ? -20f : 0f, 0f, 0f);
        View.ShowRewardGroup(!aIsFree);
        return this;
    }

    private InGameOfferController Chain<T>(T _) => this;

    private void AddHandlers()
    {
        if (View.HasHandlers)
        {
            return;
        }

        View.AddHandlers();
        GameManager.Required.EventGameStateChanged += GameStateHandler;
        Menu.Of<SettingsController>().EventShow += HideModel;
        Menu.Of<SettingsController>().EventHide += ShowModel;
        Menu.Of<InGameController>().EventSceneReload += Hide;
    }

    private void RemoveHandlers()
    {
        if (!View.HasHandlers)
        {
            return;
        }

        View.RemoveHandlers();
        GameManager.Required.EventGameStateChanged -= GameStateHandler;
        Menu.Of<SettingsController>().EventShow -= HideModel;
        Menu.Of<SettingsController>().EventHide -= ShowModel;
        Menu.Of<InGameController>().EventSceneReload -= Hide;
    }

    private void ShowModel() => View.ShowModel(true);

    private void HideModel() => View.ShowModel(false);

    private SceneObject BuildModel(Template aTemplate)
    {
        var model = aTemplate.Instantiate(View.modelHolder);
        var transform = model.Transform;
        (transform.LocalPosition, transform.LocalAngles, transform.LocalScale) = (_modelOffset, _modelEulerRotation, _modelScale);
        model.SetLayerOfTree(Layers.Of("UI"));
        return model;
    }

    private void GameStateHandler(StateEnum aState)
    {
        if (aState != StateEnum.PlayState && View.Active)
        {
            Hide();
        }

        Log.Info(aState.ToString());
    }

    private void ClaimHandler()
    {
        var stage = StageController.Instance;
        if (_isFree)
        {
            Grant(stage);
        }
        else
        {
            RewardedOffer.Show(_place.ToString(), () => Grant(stage), View.btnClaim.WaitForRewardedAd);
        }
    }

    private void Grant(StageController? aStage)
    {
        if (aStage.IfAlive() is not { IsOver: false })
        {
            _onClaimSuccess = null;
        }

        OneShot.Fire(ref _onClaimSuccess);
        Hide();
    }
}
