/*
 * A zone fills this popup through the chained setters and then calls Show, which opens the card
 * and builds the model. The setters for texts act on the view at once, while those for the
 * template and its placement only store values that BuildModel reads later, so they must come
 * before Show. Hide clears the texts and the stored values, and the base class handles the claim
 * and the closing.
 */
namespace Halvorn;

/// <summary>The popup that every offer zone of a level shares. The last zone to show it fills it.</summary>
public sealed class InGameOfferController : ModelOfferController<InGameOfferController, InGameOfferView>
{
    private SceneObject? _cuttentModel;
    private Template? _prefabToInstantinate;
    private Vector3 _modelOffset;
    private Vector3 _modelEulerRotation;
    private Vector3 _modelScale = Vector3.One;

    /// <summary>The zone that filled the popup last.</summary>
    public InGameOfferTrigger? Source { get; set; }

    protected override UIButtonTrigger PaidButton => View.btnClaim;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        // ClaimHandler in the base class grants a free offer at once and otherwise shows the video
        // first.
        View.EventClaim += ClaimHandler;
        Hide();
    }

    public override void Show()
    {
        base.Show();
        // Models are told apart by name. Equal names keep the present model with the placement it
        // was built with; a null template against an existing model destroys it and leaves the
        // card without one.
        if (_cuttentModel?.Name != _prefabToInstantinate?.Name)
        {
            _cuttentModel?.Destroy();
            _cuttentModel = _prefabToInstantinate is { } template ? BuildModel(template) : null;
        }
    }

    public override void Hide()
    {
        (_modelOffset, _modelEulerRotation, _modelScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        // Forgets only the choice of template. The built model stays under its holder, so it
        // remains on the card while that slides away, until a later Show replaces it.
        _prefabToInstantinate = null;
        SetCount("").SetDescription("").SetTitle("").ShowCloseButton(false);
        base.Hide();
    }

    public InGameOfferController SetTitle(string aText)
    {
        View.SetTitle(aText);
        return this;
    }

    public InGameOfferController SetDescription(string aText)
    {
        View.SetDescription(aText);
        return this;
    }

    public InGameOfferController SetCount(string aText)
    {
        View.SetCount(aText);
        return this;
    }

    public InGameOfferController SetCountOffset(Vector3 aOffset)
    {
        View.SetCountOffset(aOffset);
        return this;
    }

    public InGameOfferController ShowCloseButton(bool aVisible)
    {
        View.ShowCloseButton(aVisible);
        return this;
    }

    public InGameOfferController SetModelOffset(Vector3 aOffset)
    {
        _modelOffset = aOffset;
        return this;
    }

    public InGameOfferController SetModelEulerRotation(Vector3 aAngles)
    {
        _modelEulerRotation = aAngles;
        return this;
    }

    public InGameOfferController SetModelScale(Vector3 aScale)
    {
        _modelScale = aScale;
        return this;
    }

    public InGameOfferController SetPrefabToInstantiate(Template? aTemplate)
    {
        _prefabToInstantinate = aTemplate;
        return this;
    }

    private SceneObject BuildModel(Template aTemplate)
    {
        // The parent is the holder that the view turns, so the offset, angles and scale below are
        // relative to it and the model turns along.
        var model = aTemplate.Instantiate(View.modelHolder);
        model.Transform.LocalPosition = _modelOffset;
        model.Transform.LocalAngles = _modelEulerRotation;
        model.Transform.LocalScale = _modelScale;
        model.SetLayerOfTree(Layers.Of("UI"));
        return model;
    }
}
