/*
 * Checks which virtual camera the director shows and how it moves between them. All shots follow
 * one hero and differ in height, so the eye's Y tells which shot, or what mix of two, is on
 * screen. Blends last one second.
 */
namespace Halvorn.Tests;

public sealed class CameraDirectorTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly CameraDirector _director = SceneObject.Create("Eye").Add<Camera>().Owner.Add<CameraDirector>();
    private readonly Transform _hero = SceneObject.Create("Hero").Transform;

    private Vector3 Eye => _director.Transform.Position;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstCameraCutsInAndLaterOnesBlendFromWhatIsShown()
    {
        var near = Shot(height: 10f);
        _game.Step();
        Assert.Equal(10f, Eye.Y);

        var far = Shot(height: 20f);
        _game.Run(0.5f);
        Assert.Equal(15f, Eye.Y, 0.1f);

        // Switched off in mid-blend, at 15. The way back must start from there, without first
        // jumping to 20.
        far.Owner.Active = false;
        _game.Step();
        Assert.Equal(15f, Eye.Y, 0.1f);
        _game.Run(1f);
        Assert.Equal(10f, Eye.Y);

        // Turning the far shot on again would otherwise let it take over as the newcomer; the
        // higher priority keeps the near one live.
        near.Priority = 10;
        far.Owner.Active = true;
        _game.Step();
        Assert.Same(near, _director.Live);
    }

    [Fact]
    public void ACameraTrailsItsTargetWithoutTurningAndHoldsWhenItIsGone()
    {
        Shot(height: 10f).Lag = 0.2f;
        _game.Step();
        var heading = _director.Transform.Rotation;
        _hero.Position = new Vector3(4f, 0f, 0f);
        _game.Run(0.2f);
        // The eye has covered part of the hero's 4 units, and its heading must not swing to make
        // up for the rest.
        Assert.InRange(Eye.X, 2f, 3f);
        Assert.Equal(0f, heading.AngleTo(_director.Transform.Rotation), 0.1f);

        _game.Run(2f);
        Assert.Equal(0.5f, Camera.Main!.WorldToViewport(_hero.Position).X, 0.001f);
        _hero.Owner.Destroy();
        _game.Run(1f);
        // With its target destroyed, the shot stays at the last place and does not fall back to 0.
        Assert.Equal(4f, Eye.X, 0.01f);
    }

    private VirtualCamera Shot(float height) => SceneObject.Create("Shot").Add(
        new VirtualCamera { Follow = _hero, LookAt = _hero, FollowOffset = new(0f, height, -8f), BlendSeconds = 1f });
}
