/*
 * Takes the blow in Interact, which starts the Shatter and tells the listeners of onDestruct. From
 * then on DestructablePropSystem calls CustomUpdate each frame, which turns the collider off and
 * counts down to the end of IsAlive. The system then removes the entity.
 */
namespace Halvorn;

/// <summary>Furniture or a wall that breaks at one blow.</summary>
public sealed class DestructableProp : Component, IInteractable
{
    public const int WallLayer = 12;

    private const float DestroyDelay = 5f;
    private const float BlastRadius = 4f;

    public bool StoppingPlayer;

    private Shatter? _shatter;
    private Collider _collider;
    private float _timer;

    public event Action? onDestruct;

    /// <summary>True until the pieces are retired, some seconds after the blow.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsBroken { get; private set; }

    public void Interact(Transform aInteractionHost, float aDmg)
    {
        if (IsBroken || !Harm.IsAllowed)
        {
            return;
        }

        if (Owner.Layer == WallLayer)
        {
            // Returning before IsBroken is set leaves a refused wall whole, so a later blow can
            // still break it.
            if (!Service.Of<InGameService>().CanDestroyWalls)
            {
                return;
            }

            Service.Of<PickableRewardService>().AddWallCount(Transform);
        }

        _shatter?.Explode(aInteractionHost.Position, BlastRadius);
        // Set before the event, so that listeners find the prop already broken and a second blow
        // cannot raise it again.
        IsBroken = true;
        onDestruct?.Invoke();
    }

    public InteractableType GetInteractableType() => InteractableType.DestructableProp;

    public void CustomUpdate(float aDelta)
    {
        if (!IsBroken)
        {
            return;
        }

        _timer += aDelta;
        _collider.Enabled = false;
        // Shatter sinks its pieces after 2.5 s, which leaves them about as long again to disappear
        // before they are switched off here.
        if (_timer > DestroyDelay)
        {
            IsAlive = false;
            _shatter?.shatteredObject.Active = false;
        }
    }

    protected override void OnCreate() => (_shatter, _collider) = (Get<Shatter>(), Require<Collider>());
}
