namespace Halvorn;

/// <summary>Holds one hand of the model on its target, for as long as the target is active.</summary>
public sealed class HandIKPin : Component
{
    public IKHand targetHand;

    /// <summary>The target, whichever the hand.</summary>
    public Transform leftHandIKTarget;

    private Animator? _animator;

    protected override void OnStart()
    {
        _animator = Require<Animator>();
        _animator.Posed += Pin;
    }

    protected override void OnDestroy() => _animator?.Posed -= Pin;

    private void Pin()
    {
        if (leftHandIKTarget.Owner.IsActiveInScene)
        {
            _animator!.Reach(targetHand == IKHand.Left ? BodySide.Left : BodySide.Right, leftHandIKTarget.Position);
        }
    }
}
