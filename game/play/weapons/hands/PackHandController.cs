/*
 * Moves a hand out to a target and back again as a chain of tweens. ShootHand detaches the hand,
 * starts the flight and deals the damage; on arrival ResetHand reels in the hand and a living
 * enemy; Rest puts the hand back on its holder and frees it. IsBusy is true from launch to Rest,
 * and callers should launch only while it is false. The tween that moves the hand is held in
 * _flight, so that Rest and OnDestroy can stop it.
 */
namespace Halvorn;

/// <summary>One hand on its tube. It knocks an enemy out and drags it back, or breaks a prop.</summary>
public sealed class PackHandController : Component
{
    private const float OutSeconds = 0.3f;
    private const float BackSeconds = 0.8f;
    private const float MostSecondsDetached = 3f;
    private const float HitFxSeconds = 3f;
    private const float KillingDamage = 9999f;

    public TubeRenderer handRenderer;
    public bool IsBusy;
    public Transform hand;
    public Transform tube;
    public Template? hitFxPref;
    public SoundClip[] screamClips;
    public SoundClip[] hitClips;
    public SoundSource source;
    public SoundSource screamSource;

    private Transform _handHolder;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _rest;
    private float _detachedTimer;
    private Transform? _currentTarget;
    private Tween? _flight;

    public void ShootHand(Transform aTarget)
    {
        _currentTarget = aTarget;
        // Without a parent the hand no longer moves with the player. OnLateUpdate also takes a
        // missing parent as the sign that the hand is out.
        hand.SetParent(null);
        handRenderer.Enabled = true;
        hand.Rotation = Rotations.Look(aTarget.Position - Transform.Position);
        hand.TweenPosition(WeaponBase.AimPoint(aTarget), OutSeconds).OnComplete(() => ResetHand(aTarget)).Replacing(ref _flight);
        // The damage falls at launch, not on arrival 0.3 seconds later. An enemy takes
        // KillingDamage and a prop takes 1; a target that is neither is only flown to.
        if (aTarget.Get<EnemyController>() is { } enemy)
        {
            enemy.KO(true);
            enemy.Interact(GameManager.Required.PlayerController!.Transform, KillingDamage);
        }
        else
        {
            aTarget.Get<DestructableProp>()?.Interact(hand, 1f);
        }

        IsBusy = true;
    }

    /// <summary>The hand has arrived, and starts back with its catch.</summary>
    public void ResetHand(Transform aTarget)
    {
        hitFxPref?.Instantiate(hand.Position, Quaternion.Identity).Destroy(HitFxSeconds);
        // The target may have been destroyed during the flight; the hand then comes back alone.
        if (aTarget.IfAlive()?.Get<EnemyController>() is { } enemy)
        {
            ReelIn(aTarget);
            aTarget.SetParent(null);
            enemy.KO(false);
        }

        if (aTarget.IsAlive() && GameManager.Required.CheckState() == StateEnum.PlayState)
        {
            PlayAny(source, hitClips);
            PlayAny(screamSource, screamClips);
        }

        ReelIn(hand).OnComplete(Rest).Replacing(ref _flight);
    }

    protected override void OnCreate()
    {
        (_handHolder, _rest) = (hand.Parent!, (hand.LocalPosition, hand.LocalRotation, hand.LocalScale));
        handRenderer.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        (handRenderer.From, handRenderer.To) = (tube.Position, hand.Position);
        if (hand.Parent is not null)
        {
            return;
        }

        _detachedTimer += Clock.Delta;
        if (_detachedTimer > MostSecondsDetached)
        {
            _detachedTimer = 0f;
            Rest();
        }
    }

    // A hand that is out hangs under nothing, and would outlive its pack.
    protected override void OnDestroy()
    {
        _flight?.Kill();
        hand.IfAlive()?.Owner.Destroy();
    }

    private static void PlayAny(SoundSource aSource, SoundClip[] aClips)
    {
        (aSource.Pitch, aSource.Clip) = (Rng.Range(0.7f, 1.2f), Rng.Pick(aClips));
        aSource.Play();
    }

    // The player runs on meanwhile, so the goal is read anew in every frame.
    private Tween ReelIn(Transform aLoad)
    {
        // The start is fixed once, so a share of 0.5 lies halfway between it and wherever the
        // holder is now. The load is checked in each frame, because it can be destroyed on the
        // way.
        var from = aLoad.Position;
        return Tween.Value(this, 0f, 1f, BackSeconds,
            aShare => aLoad.IfAlive()?.Position = Vector3.Lerp(from, _handHolder.Position, aShare));
    }

    private void Rest()
    {
        // Rest can also be called from OnLateUpdate with a tween still running, which would go on
        // pulling at the attached hand.
        _flight?.Kill();
        hand.SetParent(_handHolder, keepWorldPose: false);
        (hand.LocalPosition, hand.LocalRotation, hand.LocalScale) = _rest;
        handRenderer.Enabled = IsBusy = false;
        // Takes the target off the pack's list, so that it can be grabbed again.
        GetInParents<KestrunePack>()?.RemoveTarget(_currentTarget!);
        _currentTarget = null;
    }
}
