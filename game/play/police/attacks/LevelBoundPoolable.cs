namespace Halvorn;

/// <summary>A pooled thing that is out for a limited time, and never outlasts the level in which it was taken.</summary>
public abstract class LevelBoundPoolable : Component
{
    private Scene? _level;
    private float _age;

    protected abstract float Lifetime { get; }

    protected void Launch() => (_level, _age) = (Scenes.Current, 0f);

    protected void ReturnToPool() => Require<KilnPoolable>().ReturnToPool();

    protected override void OnUpdate()
    {
        _age += Clock.Delta;
        if (_age >= Lifetime || _level is { Root.IsDestroyed: true })
        {
            ReturnToPool();
        }
    }
}
