namespace Halvorn;

/// <summary>The player as a crewmate: it hides in what a monster would strike, and falls to one blow.</summary>
public sealed class CrewmateController : PlayerController, IInteractable
{
    private const float EnterSeconds = 0.8f;
    private const float LeaveSeconds = 0.3f;
    private const float PoofSeconds = 3f;

    /// <summary>How far the body must be from the spot just left before that spot takes it again.</summary>
    private const float ClearGap = 0.1f;

    /// <summary>True while hidden.</summary>
    public bool WasHidden;

    public HideObject? lastHideObject;

    /// <summary>Where the crewmate stood before hiding.</summary>
    public Vector3 lastKnownPos;

    public bool IsInvulnerable;
    public float invulDuration = 1f;
    public Template poofPref;

    /// <summary>The face that the level's end shows when this crewmate is caught.</summary>
    public string knockedOutIconName;

    private Tween? _slide;
    private Routine? _grace;

    // The spot just left does not take the crewmate back before it has stepped clear of it.
    private HideObject? _leftSpot;

    public override void Attack(Transform aTarget)
    {
        if (GameManager.Required.CheckState() == StateEnum.CrewmateState)
        {
            Hide(aTarget);
        }
    }

    public void Hide(Transform aOther)
    {
        var isInOrLeavingSpot = WasHidden || _slide is { IsRunning: true };
        if (isInOrLeavingSpot || aOther.Owner.Tag != HideObject.Tag || aOther.Get<HideObject>() is not { } spot
            || spot == _leftSpot)
        {
            return;
        }

        if (spot.HasEnemy)
        {
            spot.TriggerNoRoom();
            return;
        }

        spot.HideCrewmate(this);
        (WasHidden, lastHideObject, lastKnownPos) = (true, spot, Transform.Position);
        SetPresent(false);
        Transform.TweenPosition(spot.Transform.Position, EnterSeconds).Replacing(ref _slide);
        Poof();
        CameraManager.Required.Watch("newLobbyCam", Transform);
    }

    public void UnHide()
    {
        if (lastHideObject is not { } spot)
        {
            return;
        }

        (WasHidden, IsInvulnerable, lastHideObject, _leftSpot) = (false, true, null, spot);
        _grace?.Kill();
        _grace = After(invulDuration, () => IsInvulnerable = false);
        CameraManager.Required.Watch("playCam", Transform);
        Poof();
        Transform.Face(lastKnownPos);
        Transform.TweenPosition(lastKnownPos, LeaveSeconds).OnComplete(() => SetPresent(true)).Replacing(ref _slide);
        spot.UnhideHandler(this);
    }

    public void Interact(Transform aInteractionHost, float aDmg)
    {
        if (!IsInvulnerable && !isDead && Harm.IsAllowed)
        {
            aInteractionHost.Get<PlayerController>()?.ConfirmKill(Transform);
            Death();
        }
    }

    public InteractableType GetInteractableType() => InteractableType.Crewmate;

    protected override void Celebrate()
    {
        UnHide();
        base.Celebrate();
    }

    protected override void OnUpdate()
    {
        if (WasHidden && Input.WasPointerPressed)
        {
            UnHide();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_leftSpot is not null && (!_leftSpot.IsAlive() || !IsTouching(_leftSpot.Require<Collider>())))
        {
            _leftSpot = null;
        }
    }

    // The body stands upright, so what counts is how far the other shape is from its axis.
    private bool IsTouching(Collider aOther)
    {
        var body = Require<CapsuleCollider>();
        var middle = Transform.ToWorld(body.Center);
        return (aOther.ClosestPoint(middle) - middle).Flat.Length() <= body.Radius + ClearGap;
    }

    private void SetPresent(bool aIsPresent)
    {
        Require<Collider>().Enabled = modelHolder.Owner.Active = aIsPresent;
        Body.IsKinematic = !aIsPresent;
        ToggleMovement(aIsPresent);
    }

    private void Poof() => After(PoofSeconds, poofPref.Instantiate(lastKnownPos, Quaternion.Identity).Destroy);
}
