namespace Halvorn;

/// <summary>Gives its object an off-screen pointer, from <see cref="InitializeArrow"/> until it dies.</summary>
public sealed class ArrowSystem : Component
{
    public Vector3 arrowOffset = new(0f, 0.75f, 0f);

    // Null while it owns no marker.
    private ArrowsController? _arrowsController;
    private int _arrowIndex;

    public void InitializeArrow()
    {
        if (_arrowsController is null)
        {
            _arrowsController = Menu.Of<ArrowsController>();
            _arrowIndex = _arrowsController.RequestArrow();
            Require<HpSystem>().onDeath += DeathHandler;
        }

        _arrowsController.Show();
    }

    public void DeathHandler()
    {
        _arrowsController?.ReleaseArrow(_arrowIndex);
        _arrowsController = null;
    }

    protected override void OnUpdate() => _arrowsController?.SetPositionWorld(_arrowIndex, Transform.Position + arrowOffset);

    protected override void OnDestroy() => DeathHandler();
}
