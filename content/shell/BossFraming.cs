namespace Halvorn.Content;

/// <summary>Keeps the boss in the shot of a camera that watches the police's spawner, since he sets off at once.</summary>
internal sealed class BossFraming : Component
{
    private VirtualCamera _camera;
    private Vector3 _followOffset;
    private Vector3 _lookOffset;

    protected override void OnCreate()
    {
        _camera = Require<VirtualCamera>();
        (_followOffset, _lookOffset) = (_camera.FollowOffset, _camera.LookOffset);
    }

    protected override void OnUpdate()
    {
        if (_camera.Follow.IfAlive() is { } spawner && spawner.Get<EnemySpawner>()?.bossRef.IfAlive() is { } boss)
        {
            var lead = (boss.Transform.Position - spawner.Position).Flat;
            (_camera.FollowOffset, _camera.LookOffset) = (_followOffset + lead, _lookOffset + lead);
        }
    }
}
