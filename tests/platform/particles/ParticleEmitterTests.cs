/*
 * Checks when particle emitters start, stop and get drawn, and that a running one causes next to
 * no allocation. Every test hangs its emitters on the shared effect object, in a bare game whose
 * camera looks at the origin from 30 units away.
 */
namespace Halvorn.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleStyle Dots = new(new MeshBuilder().Face(Vector3.Zero, Vector3.Up, Vector3.Right).Build());

    private readonly TestGame _game = TestGame.Bare(root => root.Child("Eye", new(0f, 0f, -30f)).Add<Camera>());
    private readonly SceneObject _effect = SceneObject.Create("Effect");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LayersPlayAndStopTogetherAndBurstOnceWhereTheObjectEndsUp()
    {
        var burst = _effect.Add(new ParticleEmitter(Dots with { Burst = 5 }) { PlaysOnEnable = true });
        var stream = _effect.Child("Stream").Add(new ParticleEmitter(Dots with { Rate = 60f }));
        // The burst already plays on enable, so this second call must not double its five
        // particles. The stream is never called itself: it starts with its parent.
        burst.Play();
        // The move comes before the first frame, and the burst must still appear at the new place.
        _effect.Transform.Position = new Vector3(3f, 0f, 0f);
        _game.Run(0.25f);
        Assert.Equal(5, burst.Count);
        // 60 per second over 0.25 seconds makes 15, or 14 if the last one is not yet due.
        Assert.InRange(stream.Count, 14, 15);
        Assert.Equal(2, _game.Draw().World.Count(draw => MathF.Abs(draw.Mesh.Center.X - 3f) < 1f));

        burst.Stop();
        _game.Run(0.1f);
        // Stopping ends the supply, but particles already in the air live out their time.
        Assert.NotEqual(0, stream.Count);
        _game.Run(0.5f);
        Assert.Empty(_game.Draw().World);
    }

    [Fact]
    public void ASteadyGlowStaysSingleUntilItIsStopped()
    {
        var glow = _effect.Add(new ParticleEmitter(Dots with { Burst = 1, IsSteady = true }));
        glow.Play();
        _game.Run(2f);
        // Playing again must not add a second glow to the one still there.
        glow.Play();
        _game.Step();
        Assert.Equal(1, glow.Count);
        glow.Stop();
        _game.Run(0.3f);
        Assert.Equal(0, glow.Count);
    }

    [Fact]
    public void ARunningStreamAllocatesNothing()
    {
        _effect.Add(new ParticleEmitter(Dots with { Rate = 120f, Speed = (1f, 2f) })).Play();
        var picture = _game.Run(1f).Draw();
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                _game.Engine.Frame(TestGame.FrameLength);
                _game.Engine.Draw(picture);
            }
        }

        // Warms up the loop before it is measured, and the same picture is drawn into throughout.
        Frames(30);
        Assert.InRange(Allocations.Least(() => Frames(60)), 0, 256);
    }
}
