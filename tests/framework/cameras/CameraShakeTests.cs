/*
 * Lays one camera shake over another, ends them in the way the case names and checks that the
 * camera's viewpoint is back at rest. It does so for the shake types that the cases list, and also
 * counts how often the end is announced.
 */
namespace Halvorn.Tests;

public sealed class CameraShakeTests
{
    [Theory]
    [InlineData(ShakeType.CameraMatrix, "run out")]
    [InlineData(ShakeType.CameraMatrix, "ease")]
    [InlineData(ShakeType.CameraMatrix, "deactivate")]
    [InlineData(ShakeType.LocalPosition, "run out")]
    [InlineData(ShakeType.LocalPosition, "cancel")]
    public void OverlappingShakesLeaveNoOffsetHoweverTheyEnd(ShakeType type, string ending)
    {
        using var game = TestGame.Bare(root => root.Child("Camera").Add<Camera>().Owner.Add<KilnCameraShake>());
        var (shake, view, ends) = (KilnCameraShake.Current!, Camera.Main!, 0);
        shake.presets.Add(new() { Name = "Kill", shakeType = type });
        shake.EventEndShaking += _ => ends++;
        shake.Shake("Kill");
        game.Step(2);
        KilnCameraShake.ShakeAll();
        // Without a visible offset here, the check for none at the end would prove nothing.
        Assert.NotEqual(default, view.Viewpoint.Position);

        shake.Owner.Active = ending != "deactivate";
        if (ending is "ease" or "cancel")
        {
            shake.CancelShake(ending == "ease" ? 0.1f : 0f);
        }

        game.Run(0.4f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (view.Viewpoint.Position, view.Viewpoint.Rotation));
        // Two overlapping shakes that run out announce one end between them; easing, cancelling
        // and deactivating announce none.
        Assert.Equal((false, ending == "run out" ? 1 : 0), (shake.IsShaking, ends));
    }
}
