namespace Halvorn;

/// <summary>A coin. Once it has landed from a burst, or been touched where it lay, it homes in on the monster.</summary>
public sealed class GemTrigger : Component
{
    private const float MoveSpeed = 10f;

    public bool ReadyToGrab;
    public bool destroyOnGrab;
    public int cashValue = 1;
    public Curve moveCurve;
    public float animationTime = 1f;
    public VfxPreset grabFx;

    private Vector3 _start;
    private Vector3 _flyTo;
    private float _timer;
    private bool _isSpawned;
    private bool _isMoving;

    /// <summary>What the coin pays when it is picked up in this level.</summary>
    public int Worth => IsCrewmateMode ? 0 : Service.Of<InGameService>().Worth(cashValue);

    private static bool IsCrewmateMode => CrewmateGameplayManager.Required.IsCrewmateGameplay;

    private static Component? Monster =>
        IsCrewmateMode ? CrewmateGameplayManager.Required.aiPlayer : GameManager.Required.PlayerController;

    /// <summary>Starts a burst flight to a point.</summary>
    public void Move(Vector3 aTargetPos)
    {
        (_start, _flyTo) = (Transform.Position, aTargetPos);
        _isSpawned = _isMoving = true;
    }

    protected override void OnUpdate()
    {
        if (_isMoving)
        {
            _timer += Clock.Delta;
            Transform.Position = Vector3.Lerp(_start, _flyTo, Maths.Clamp01(moveCurve.Evaluate(_timer / animationTime)));
            ReadyToGrab = _timer >= animationTime;
            _isMoving = !ReadyToGrab;
        }

        if (ReadyToGrab && Monster.IfAlive() is { } monster)
        {
            Transform.Position = Transform.Position.Approach(monster.Transform.Position, MoveSpeed * Clock.Delta);
        }
    }

    protected override void OnTriggerStay(Collider aOther)
    {
        if (aOther.Owner.Tag != "Player")
        {
            return;
        }

        if (ReadyToGrab)
        {
            Grab(aOther.Transform);
        }
        else if (!_isSpawned)
        {
            ReadyToGrab = true;
        }
    }

    private void Grab(Transform aToucher)
    {
        Require<Collider>().Enabled = false;
        if (!IsCrewmateMode)
        {
            Pay(aToucher);
        }

        grabFx.MakeVfx(Transform.Position, Quaternion.Identity);
        if (destroyOnGrab)
        {
            Owner.Destroy();
        }
        else
        {
            Owner.Active = false;
        }
    }

    private void Pay(Transform aToucher)
    {
        var service = Service.Of<InGameService>();

        // A thrown coin was owed from the moment it was thrown, and has been booked already if the level is over.
        if (_isSpawned && service.PayOwed(Worth) == 0)
        {
            return;
        }

        service.ShowFlyingCoins(cashValue, aToucher);
        if (!_isSpawned)
        {
            service.AddCoins(cashValue);
        }
    }
}
