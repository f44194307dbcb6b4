/*
 * Stages the unlocked character's entrance. LoadModel must precede Show, which opens the view,
 * starts the roar and moves the model in from its hidden position; glow and confetti begin when it
 * arrives. The stars wait for PlayStars. Hide destroys the model at once and lets Close fade what
 * is left.
 */
namespace Halvorn;

/// <summary>A character rises into view and roars, among light and confetti.</summary>
public sealed class CharacterUnlockView : PrizeView
{
    private const float ModelScale = 384f;

    public Widget modelOrigin;
    public ParticleEmitter glowVfx;
    public ParticleEmitter starsVfx;
    public ParticleEmitter confettiVfx;
    public float modelOriginAnimationTime = 1f;
    public Vector3 visibleOriginPosition;
    public Vector3 hiddenOriginPosition;

    private SceneObject? _model;

    public void LoadModel(Template aTemplate)
    {
        _model.IfAlive()?.Destroy();
        _model = PopupModel.Create(aTemplate, modelOrigin.Transform, ModelScale);
    }

    public void Show()
    {
        HideEffects();
        starsVfx.Owner.Active = false;
        Open();
        ShowTitle();
        // PopupModel.Create leaves the origin inactive, so it is woken here before the animation
        // is started.
        modelOrigin.Active = true;
        _model?.GetInChildren<Animator>()?.Play("Roar");
        modelOrigin.MoveTo(visibleOriginPosition, modelOriginAnimationTime, from: hiddenOriginPosition)
            .Eased(Ease.OutCubic)
            .OnComplete(() =>
            {
                Play(fxGlow);
                Play(glowVfx);
                Play(confettiVfx);
            });
    }

    public void PlayStars() => Play(starsVfx);

    public void Hide()
    {
        HideEffects();
        // Ends an entrance cut short, so the origin does not go on moving while the view fades.
        modelOrigin.StopTweens();
        _model.IfAlive()?.Destroy();
        _model = null;
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideEffects();
        starsVfx.Owner.Active = false;
    }

    private static void Play(ParticleEmitter aEffect)
    {
        aEffect.Owner.Active = true;
        aEffect.Play();
    }

    /// <summary>
    /// The stars are left out, so a burst from the claim can last into the fade; fxGlow is hidden
    /// by Open.
    /// </summary>
    private void HideEffects() => confettiVfx.Owner.Active = glowVfx.Owner.Active = false;
}
