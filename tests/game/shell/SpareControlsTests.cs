/*
 * Drives slow motion, camera choice, the loading cover and controller removal by calling them
 * directly, since no play leads to them. Each test loads the arena, makes the call, runs enough
 * frames for it to take effect and reads the resulting state. The tests share nothing but the
 * arena helper.
 */
namespace Halvorn.Tests;

/// <summary>What the shell offers although no screen or level uses it yet.</summary>
public sealed class SpareControlsTests
{
    [Fact]
    public void SlowMotionLastsItsRealSeconds()
    {
        using var game = Arena.Load().Begin();
        // The second is counted in real time: the scale is still 0.1 after 0.9 s and back at 1
        // after 1.1 s. Counted in slowed time, it would last ten seconds.
        _ = GameManager.Required.SlowTime(0.1f, 1f);
        game.Run(0.9f);
        Assert.Equal(0.1f, Clock.Scale);
        game.Run(0.2f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void ACameraIsPutFirstByPriorityAndAGroupLeansToItsFirstTarget()
    {
        using var game = Arena.Load().Begin();
        var (cameras, player) = (CameraManager.Required, Arena.Player.Transform);
        cameras.SetLive(cameras.cameras.Find(camera => camera.Name == "victoryCam"));
        Assert.Equal("victoryCam", Assert.Single(cameras.cameras, camera => camera.Priority > 0).Name);

        var spot = Arena.AddSpot(0f, 9f).Owner;
        Assert.Equal([spot], CameraManager.FindAllTagged(HideObject.Tag));
        cameras.AssignTargetGroup(player, spot.Transform);
        game.Step();
        // With the player at z 0 and the spot at 9, a centre at 3 means that the first target
        // weighs double: (2 * 0 + 9) / 3.
        Assert.Equal(3f, cameras.targetGroup!.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void TheCoverShowsASpinnerWhileALevelIsUnloadedBehindIt()
    {
        using var game = Arena.Load();
        var cover = Menu.Of<TransitionController>();
        cover.ShowPreloader(true).Show();
        Scenes.FindFirst<LevelManager>()!.UnloadLevel("Arena");
        game.Run(1f);

        Assert.Null(StageController.Instance);
        // The spinner must have built its full count of children even though the stage behind the
        // cover is already gone.
        Assert.Equal(cover.View.preloader!.count, cover.View.preloader.Transform.Children.Count);
        cover.ShowPreloader(false);
        game.Run(0.5f);
        Assert.False(cover.View.preloader.Active);
    }

    [Fact]
    public void ADestroyedControllerTakesItsViewAlong()
    {
        using var game = Arena.Load();
        var menu = KilnEngine.Get<Menu>()!;
        var view = menu.Create<DebriefingController>().View;
        menu.DestroyController<DebriefingController>();
        // The step lets the view go at the end of a frame rather than within the call.
        game.Step();
        Assert.False(view.IsAlive() || menu.ContainsController<DebriefingController>());
    }
}
