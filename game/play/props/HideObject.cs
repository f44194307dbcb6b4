using Vexmoor;

namespace Halvorn;

/// <summary>A breakable prop that one person can hide in. It shakes when a hunter's eye falls on it.</summary>
public sealed class HideObject : Component
{
    public const string Tag = "HideObject";

    private const float EnteredShake = 1f;
    private const float SpottedShake = 2f;
    private const float StepOutSeconds = 1f;
    private const float TouchingGap = 0.01f;

    /// <summary>Called once, when the spot breaks.</summary>
    public Action<HideObject>? onDestroyAction;

    /// <summary>Enabled while the spot shakes.</summary>
    public LoopingRotation tweenRotation;

    public IndicatorController indicator;
    public Transform? hiddenEnemy;
    public EyeDetectableObject? eyeObject;
    public bool isLiterallyShakingRightNow;

    private bool _ignoreToggle;
    private Routine? _solidAgain;

    public bool HasEnemy => hiddenEnemy is not null;

    /// <summary>Whether the crewmate has ever found this spot taken.</summary>
    public bool IsNoRoomTriggered { get; private set; }

    public void HideEnemy(EnemyController aEnemy)
    {
        aEnemy.Hide();
        aEnemy.SetPosition(Transform.Position);
        Occupy(aEnemy.Transform, aShowMarker: CrewmateGameplayManager.Required.IsCrewmateGameplay);

        // A weapon's list of targets lags behind, so a blow can still fall on someone who has just slipped in.
        aEnemy.hpSystem.onDeath += () =>
        {
            if (hiddenEnemy == aEnemy.Transform)
            {
                Vacate();
            }
        };
    }

    public void HideCrewmate(PlayerController aCrewmate) => Occupy(aCrewmate.Transform, aShowMarker: false);

    /// <summary>
    /// Lets the crewmate out, and is not solid for a moment so that the crewmate can step clear. It stays so while anyone
    /// still stands in it, who would otherwise be thrust out at once, and where it stands by a wall, into the wall.
    /// </summary>
    public void UnhideHandler(PlayerController aCrewmate)
    {
        hiddenEnemy = null;
        indicator.ToggleNoRoom(false);
        Require<Collider>().IsTrigger = true;
        _solidAgain?.Kill();
        _solidAgain = After(StepOutSeconds, TurnSolidOnceClear);
    }

    public void TriggerNoRoom() => IsNoRoomTriggered = true;

    /// <summary>Shakes without end.</summary>
    public void ForceShake()
    {
        _ignoreToggle = true;
        SetShaking(true);
    }

    public void ToggleShake(bool aToggle, float aDuration)
    {
        if (_ignoreToggle && aToggle)
        {
            return;
        }

        SetShaking(aToggle);
        if (aToggle)
        {
            After(aDuration, () => SetShaking(_ignoreToggle));
        }
    }

    public void Spotted(bool aSeen)
    {
        if (!aSeen || isLiterallyShakingRightNow || !HasEnemy)
        {
            return;
        }

        if (eyeObject!.observers.Exists(static aEye => aEye.Owner.Tag != "AroundDetector"))
        {
            ToggleShake(true, SpottedShake);
        }
    }

    public void DestructionHandler()
    {
        onDestroyAction?.Invoke(this);
        onDestroyAction = null;

        // Without its tag nobody can hide in the wreck during the frame for which its collider lasts.
        Owner.Tag = "";
        var occupant = hiddenEnemy.IfAlive();
        Vacate();
        occupant?.Get<EnemyController>()?.Flee();
        occupant?.Get<CrewmateController>()?.UnHide();
    }

    protected override void OnCreate()
    {
        Require<DestructableProp>().onDestruct += DestructionHandler;
        SetShaking(false);
        eyeObject = Require<EyeDetectableObject>();
        eyeObject.onObserverWithin += Spotted;
    }

    private void TurnSolidOnceClear()
    {
        var collider = Require<Collider>();
        if (IsStoodIn(collider))
        {
            _solidAgain = After(Clock.PhysicsStep, TurnSolidOnceClear);
            return;
        }

        collider.IsTrigger = false;
    }

    private static bool IsStoodIn(Collider aSpot)
    {
        var (bounds, layers) = (aSpot.Bounds, LayerMask.Of("Player", "Crewmate"));
        foreach (var other in Physics.Overlap(bounds.Center, bounds.Size.Length() / 2f, layers))
        {
            var inside = aSpot.ClosestPoint(other.Bounds.Center);
            if (!other.IsTrigger && Vector3.Distance(other.ClosestPoint(inside), inside) < TouchingGap)
            {
                return true;
            }
        }

        return false;
    }

    private void Occupy(Transform aOccupant, bool aShowMarker)
    {
        hiddenEnemy = aOccupant;
        indicator.ToggleNoRoom(aShowMarker);
        ToggleShake(true, EnteredShake);
    }

    private void Vacate()
    {
        (hiddenEnemy, _ignoreToggle) = (null, false);
        SetShaking(false);
        indicator.ToggleNoRoom(false);
    }

    private void SetShaking(bool aIsShaking)
    {
        isLiterallyShakingRightNow = tweenRotation.Enabled = aIsShaking;
        indicator.ToggleSign(aIsShaking);
    }
}
