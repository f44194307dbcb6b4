namespace Halvorn;

/// <summary>Keeps one of the older lobby's markers over a point of the scene.</summary>
public sealed class UnlockReference : Component
{
    public UnlockKind kind;

    private IntroController _intro;
    private int _index = -1;

    protected override void OnCreate() => _intro = Menu.Of<IntroController>();

    protected override void OnStart() => _intro.ShowUnlock(_index = _intro.RequestUnlock(kind));

    protected override void OnPhysicsStep() => _intro.UpdateBarWorld(_index, Transform.Position);

    protected override void OnDestroy() => _intro.ReleaseUnlock(_index);
}
