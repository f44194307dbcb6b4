/*
 * Shows and animates the offer card and passes its two buttons on as events. LoadModel and
 * SetProgress fill it, Show opens it, and Hide closes it and fires the stored callback. The
 * model's origin is switched on when the opening animation completes and off as soon as closing
 * starts, so the model does not take part in the scaling and fading of the card.
 */
namespace Halvorn;

/// <summary>A card with a locked character's model, its skill and how near it is to being unlocked.</summary>
public sealed class CharacterOfferView : UIElement
{
    private const float OutsideScale = 1.2f;

    /// <summary>Where the model's feet stand, from its origin.</summary>
    public static readonly Vector3 ModelOffset = new(52f, -217f, -256f);

    public Label lblTitle;
    public Label lblAbilityTitle;
    public Label lblAbilityDescription;
    public Label lblProgress;
    public ProgressBar progressBar;
    public UIButtonTrigger btnClaim;
    public UIButtonTrigger btnClose;
    public Transform modelOrigin;
    public Sprite sprAbilityIcon;
    public ParticleEmitter backgroundVfx;
    public ParticleEmitter stepVfx;
    public SoundSource stepSound;
    public Curve scaleCurve;
    public float animationTime = 0.25f;

    private SceneObject? _model;
    private Action? _onHide;

    public event Action? EventClaim;
    public event Action? EventClose;

    /// <summary>Runs once, when the view has faded out.</summary>
    public void OnHide(Action aCallback) => _onHide = aCallback;

    public void LoadModel(Template aTemplate, float aScale)
    {
        // A model of the same name is kept, together with the scale it was built with. With no
        // model yet, null differs from the name and one is created.
        if (_model?.Name != aTemplate.Name)
        {
            _model?.Destroy();
            _model = PopupModel.Create(aTemplate, modelOrigin, aScale);
            (_model.Transform.LocalPosition, _model.Transform.LocalRotation) = (ModelOffset, Rotations.Yaw(180f));
        }
    }

    public void SetProgress(int aStep, int aSteps)
    {
        lblProgress.Text = FormattableString.Invariant($"{aStep}/{aSteps}");
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole division would give 0. It
        // relies on aSteps being above zero.
        progressBar.Value = aStep / (float)aSteps;
    }

    /// <summary>Answers a step that has just been earned.</summary>
    public void PlayStep()
    {
        progressBar.ScaleTo(1f, animationTime, from: OutsideScale).Eased(Ease.OutBack);
        stepVfx.Play();
        stepSound.Play();
    }

    public void Show()
    {
        modelOrigin.Owner.Active = false;
        FadeIn(animationTime);
        Widget.ScaleTo(1f, animationTime, from: OutsideScale).Eased(scaleCurve).OnComplete(() =>
        {
            modelOrigin.Owner.Active = true;
            backgroundVfx.Play();
        });
    }

    public void Hide()
    {
        modelOrigin.Owner.Active = false;
        Widget.ScaleTo(OutsideScale, animationTime, from: 1f).Eased(scaleCurve);
        // The callback waits for the end of the fade, unlike the one in PrizeView, which fires as
        // the fade begins.
        FadeOut(animationTime, aThen: () =>
        {
            backgroundVfx.Stop();
            OneShot.Fire(ref _onHide);
        });
    }

    protected override void OnCreate()
    {
        Relay(btnClaim, () => EventClaim?.Invoke());
        Relay(btnClose, () => EventClose?.Invoke());
        backgroundVfx.Stop();
    }
}
