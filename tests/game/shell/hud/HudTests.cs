/*
 * Checks the in-game HUD and the layers around it: restart, banners, timer, progress bars, target
 * arrows and the cover between scenes. ShellSetup brings the game to a start screen or into play,
 * and the tests then call the controllers directly or tap their buttons. Most waits are chosen to
 * fall inside or after an animation, so changing a duration in the game can call for changing them
 * here. Results are read from the views, since what is visible is what counts.
 */
using static Halvorn.Tests.ShellSetup;

namespace Halvorn.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void RestartReloadsTheLevelOnceAndAfterAnAdExceptOnTheFirstLevel(int levelIndex, bool showsAd)
    {
        using var game = AtLevelStart(levelIndex).PlayUntilBars();
        // The old stage and scene are kept to compare with later: the same scene must be loaded
        // again, but with a new stage.
        var (stage, scene, reloads) = (StageController.Required, Hud.Game.LevelManager.LastScene, 0);
        Hud.EventSceneReload += () => reloads++;
        Hud.ShowRestartButton(true).ShowRestartButton(true);

        game.Run(0.3f).Tap("Restart");
        // This second request comes while the first is under way and must not lead to a second
        // reload.
        Hud.RestartHandler();
        if (showsAd)
        {
            // With an ad due, the reload has to wait until the ad has been watched.
            Assert.Equal(0, reloads);
            game.WatchAd("inter_level_restart");
        }

        game.AwaitStartScreen();
        Assert.Equal((1, scene, false), (reloads, Hud.Game.LevelManager.LastScene, stage.IsAlive()));
        Assert.False(game.CanTap("Restart"));
        Assert.False(Hud.View.timeHolder.Owner.Active);
    }

    [Fact]
    public void ARestartDuringTheBriefingLeavesTheNextStartScreenClear()
    {
        // The tap comes before the briefing has made way for the bars, so its remaining steps
        // could still run during the 3 s after the reload.
        using var game = AtLevelStart().BeginLevel().TapWhenShown("Restart");

        game.AwaitStartScreen().Run(3f);

        Assert.False(Hud.View.briefing.Active || Hud.View.buttonsBar.Active || Hud.View.levelProgress.Active);
    }

    [Fact]
    public void AnEndingTakesTheBannersDownAndNoLateStepBringsTheBarsBack()
    {
        using var game = AtLevelStart().PlayUntilBars();
        Hud.ShowBriefing(true);
        Hud.ShowHiddenAlert(true);
        Assert.True(game.Run(0.4f).Shows("FIND THEM ALL!"));

        GameManager.Required.GameOver();
        Assert.False(game.Run(0.5f).Shows("FIND THEM ALL!"));
        // These calls stand for steps that were already scheduled when the level ended. Each could
        // bring back bars or a banner in play, but after the end they must do nothing, while the
        // cash bar stays.
        Hud.ShowSiren(false);
        Hud.ShowBriefing(false);
        Hud.ShowHiddenAlert(true);

        game.Run(0.5f);
        Assert.False(Hud.View.buttonsBar.Active || Hud.View.levelProgress.Active || Hud.View.hiddenEnemies.Active);
        Assert.True(Hud.View.cashBar.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheSettingsGivesTheStickBackOnlyToALevelInPlay(bool diesMeanwhile)
    {
        using var game = AtLevelStart().PlayUntilBars().Tap("Container/Settings").Run(0.6f);
        if (diesMeanwhile)
        {
            // The death happens behind the open settings, so closing them must look at the state
            // of the level now and not at the one in which they were opened.
            GameManager.Required.GameOver();
        }

        game.Tap("Close").Run(0.8f);

        Assert.True(Hud.View.Active);
        Assert.Equal(!diesMeanwhile, Menu.Of<TouchStickController>().View.IsEnabled);
    }

    [Fact]
    public void TheTimerRoundsHalvesToEvenAndEveryTimeOutBlinksFromFullAlpha()
    {
        using var game = AtLevelStart();
        var view = Hud.View;
        // Halves go to the even neighbour, so 30.5 shows 30 and 31.5 shows 32. A time just below
        // zero must show 0 without a minus sign.
        foreach (var (seconds, text) in new[] { (30.5f, "30"), (31.5f, "32"), (-0.4f, "0") })
        {
            Hud.SetupTimerBar(seconds);
            Assert.Equal((text, true, false), (view.lblTime.Text, view.lblTime.Active, view.lblTimeOut.Active));

            Hud.UpdateTimer(-1f);
            // From the second round on, the label starts from the alpha of 0 that the last blink
            // left, so a full alpha here proves that it is reset each time.
            Assert.Equal((false, true, 1f), (view.lblTime.Active, view.lblTimeOut.Active, view.lblTimeOut.Alpha));
            game.Run(1.3f);
            // A further negative update must let the running blink finish rather than start it
            // anew, so the label is gone after 2.6 s in all.
            Hud.UpdateTimer(-2f);
            game.Run(1.3f);
            Assert.Equal(0f, view.lblTimeOut.Alpha);
        }
    }

    [Fact]
    public void OnceTheTimeOutHasBlinkedTheTimerLeavesNoClockBehindBetweenTheEndScreens()
    {
        using var game = AtLevelStart(remote: (ConfigId.MonsterTimer, 9)).PlayUntilBars();
        // Looks at what is really drawn: a clock sprite with an alpha of 0.05 or less counts as
        // gone.
        bool ShowsClock() => game.Draw().Interface.Exists(draw => draw.Content == "clock" && draw.Color.A > 0.05f);
        game.RunUntil(() => game.Shows("TIME'S UP!"), timeout: 5f);
        Assert.True(ShowsClock());

        game.Run(2.6f);

        Assert.False(game.Shows("TIME'S UP!"));
        Assert.False(ShowsClock());
    }

    [Fact]
    public void SlotsAreCentredAndFillFromTheRight()
    {
        using var game = AtLevelStart();
        var bar = Hud.View.levelProgress;

        Hud.SetupProgressBar(new BiomeProgressItem.ItemKind[5], 0).SetProgress(2f);
        game.Step();

        var slots = bar.GetAllInChildren<BiomeProgressItem>(includeInactive: true);
        // Neighbouring centres lie one slot and one gap apart, so five slots stand at -2, -1, 0, 1
        // and 2 steps around the middle. Progress 2 fills the last two.
        var step = slots[0].Size + bar.itemInterval;
        Assert.Equal([false, false, false, true, true], slots.Select(slot => slot.Kind == BiomeProgressItem.ItemKind.BasicCompleted));
        Assert.Equal([-2f * step, -step, 0f, step, 2f * step], slots.Select(slot => slot.Widget.Position.X));
    }

    [Theory]
    [InlineData(3, 1f)]
    [InlineData(12, 0f)]
    public void TheLobbyBarPointsOnlyAtASlotThatExists(int index, float pointerAlpha)
    {
        using var game = AtLevelStart();
        var bar = Menu.Of<BiomeProgressBarController>();

        // The bar has ten slots. Index 3 is one of them and gets the pointer, but 12 lies past the
        // end, so the pointer must stay invisible.
        bar.BindData(new BiomeProgressItem.ItemKind[10], index).Show();
        game.Run(1.2f);

        Assert.Equal(pointerAlpha, bar.View.pointer.Alpha);
    }

    [Fact]
    public void ArrowsStandAtTheEdgeOnlyForTargetsBeyondItAndAreReused()
    {
        using var game = AtLevelStart();
        var arrows = Menu.Of<ArrowsController>();
        var half = arrows.View.viewRoot.Size / 2f;
        int[] indices = [arrows.RequestArrow(), arrows.RequestArrow(), arrows.RequestArrow()];
        var marker = arrows.View.GetAllInChildren<ArrowItem>(includeInactive: true)[indices[0]];

        arrows.SetPosition(indices[0], new Vector3(-5000f, -5000f, 0f));
        // Positions count from the centre and the edge has a margin of 50 across and 125 down. On
        // a root of 1000 by 2000, the far lower left would end at (-450, -875).
        Assert.Equal((new Vector2(50f, 125f) - half, true), (marker.Position.XY, marker.barHolder.Owner.Active));
        arrows.SetPosition(indices[0], Vector3.Zero);
        Assert.False(marker.barHolder.Owner.Active);

        var eye = Camera.Main!.Transform;
        // The target is behind the camera and to its right. A plain projection would mirror it to
        // the left, so the marker has to be sent to the right edge.
        arrows.SetPositionWorld(indices[0], eye.Position - eye.Forward * 10f + eye.Right * 3f);
        Assert.Equal(half.X - 50f, marker.Position.X);

        arrows.ReleaseArrow(indices[1]);
        // Index 99 was never handed out, and releasing it must do no harm. The next request then
        // gets the freed index instead of a new one.
        arrows.ReleaseArrow(99);
        Assert.Equal(indices[1], arrows.RequestArrow());
    }

    [Theory]
    [InlineData(-3f, 0f)]
    [InlineData(3f, 0f)]
    [InlineData(-3f, 2f)]
    [InlineData(3f, -2f)]
    public void AnArrowAtTheEdgePointsAwayFromTheScreensCentreOnEitherSide(float right, float up)
    {
        using var game = AtLevelStart();
        var arrows = Menu.Of<ArrowsController>();
        var index = arrows.RequestArrow();
        var marker = arrows.View.GetAllInChildren<ArrowItem>(includeInactive: true)[index];
        var eye = Camera.Main!.Transform;
        // The target lies 10 ahead and up to 120 aside, far outside the view, so the marker is
        // held at the edge.
        var target = eye.Position + eye.Forward * 10f + (eye.Right * right + eye.Up * up) * 40f;

        // Each placing turns the marker from where it stood, as the level's arrows are placed on every frame.
        arrows.SetPositionWorld(index, target);
        arrows.SetPositionWorld(index, target);

        var angle = marker.Transform.LocalAngles.Z * Maths.DegToRad;
        var pointing = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // Both vectors have length 1, so a dot product above 0.9 allows about 25 degrees between
        // the arrow and the line from the centre to the marker.
        Assert.True(Vector2.Dot(pointing, Vector2.Normalize(marker.Position.XY)) > 0.9f, $"At {marker.Position.XY} it points {pointing}.");
    }

    [Fact]
    public void TheCoverRunsOnlyItsLatestCallbackAndOnlyAtTheEndOfAFade()
    {
        using var game = AtLevelStart();
        var (cover, calls) = (Menu.Of<TransitionController>(), new List<string>());

        // The second callback replaces the first. The cover is hidden again before its fade has
        // ended, so neither may have run by then.
        cover.OnShowComplete(() => calls.Add("first")).OnShowComplete(() => calls.Add("second")).Show(0.25f);
        game.Run(0.45f);
        cover.Hide();
        game.Run(0.5f);
        Assert.Empty(calls);

        cover.Show();
        game.Run(0.3f);
        // The callback outlives the broken-off fade and runs after the next full one. Showing a
        // cover that is already up must not run it again.
        cover.Show();
        game.Run(0.3f);
        Assert.Equal(["second"], calls);
    }
}
