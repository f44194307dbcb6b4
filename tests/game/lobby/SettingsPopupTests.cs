/*
 * Exercises the settings popup and the rating popup that opens from it, by taps and by calls to
 * their controllers. Results are read where they take effect: in the mixer, the save, the drawn
 * frame and the counters of continuations. Leaving the rating by MaybeLater leads back to the
 * settings, so a continuation given to the settings has to wait through that trip. Where a test
 * swaps the store's review or removes its service, it does so before showing the popup.
 */
using Halvorn.Content;
using Halvorn.Platform.Sdk;

namespace Halvorn.Tests;

public sealed class SettingsPopupTests
{
    /// <summary>
    /// Looked up at each use, since a relaunch leaves an earlier source out of date.
    /// </summary>
    private static SoundSource Music => Scenes.FindFirst<DebugMute>()!.audioSource!;

    [Fact]
    public void TheSwitchesActAtOnceAndSurviveTwoRelaunches()
    {
        using var game = LobbyVisit.Before(3);

        game.Tap("Settings").TapWhenShown("Vibration");
        // The switch must reach both the running manager and the save at once, before any
        // relaunch.
        Assert.False(VibroManager.Required.isActive);
        Assert.False(SaveBoxLoader.Load().userConfig);
        game.Tap("Sounds").Tap("Music");
        // The first pass checks the switches themselves, and the next two what a relaunch brought
        // back. The relaunch that ends the third pass leads into the taps below.
        for (var run = 0; run < 3; run++)
        {
            Assert.Equal(-80f, Mixer.Main.GetLevel(SoundService.SfxOutVolume));
            Assert.Equal(-80f, Mixer.Main.GetLevel(SoundService.MusicOutVolume));
            Assert.True(Music.IsMuted);
            game.Relaunch().AwaitLobby();
        }

        game.Tap("Settings").TapWhenShown("Music");
        // A level of 0 is full and -80 is off. Turning the music on again must leave the sounds
        // switch off.
        Assert.Equal(0f, Mixer.Main.GetLevel(SoundService.MusicOutVolume));
        Assert.False(Music.IsMuted);
        Assert.False(Menu.Of<SettingsController>().View.toggleSounds.Value);
    }

    [Fact]
    public void TheLobbyKeepsItsTextsBehindSettingsAndRateUsDimmedWithTheirButtonsAndTheCardFadesAsOne()
    {
        using var game = LobbyVisit.Before(3, ("coins", 4321));
        var counter = Menu.Of<InGameController>().View.cashBar.label.Text;
        string[] beneath = ["PLAY", "CHANGE", "TRY", counter];
        game.Tap("Settings").TapWhenShown("Vibration").Run(1f);
        Assert.All(beneath, text => Assert.Equal(1f, AlphaOf(game, text)));
        game.Tap("RateUs").Run(1f);
        Assert.All(beneath, text => Assert.Equal(1f, AlphaOf(game, text)));

        // Closing, the banner's title and pill go with the card, and no part outlasts another.
        game.TapWhenShown("MaybeLater").Run(1f);
        var view = Menu.Of<SettingsController>().View;
        game.Tap("SettingsView/Close");
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // A banner that is no longer active counts as 0 whatever alpha it still holds, and
            // values outside 0 to 1 are clamped because they look like the nearest end.
            var (card, banner) = (Maths.Clamp01(view.popup.Alpha), view.top.Active ? Maths.Clamp01(view.top.Alpha) : 0f);
            Assert.True(MathF.Abs(card - banner) < 0.05f, $"frame {frame}: the card at {card}, its banner at {banner}");
            // Compares with what is really drawn, to two decimals, so that the title cannot stay
            // behind while its banner fades.
            Assert.Equal(banner, AlphaOf(game, "SETTINGS"), 2);
        }
    }

    /// <summary>
    /// Takes the strongest of all texts that read the same once their markup is stripped. A text
    /// not drawn gives 0, which fails a check for 1 and agrees with a banner that is gone.
    /// </summary>
    private static float AlphaOf(TestGame game, string text) =>
        game.Draw().Interface.Where(draw => draw.Kind == InterfaceDrawKind.Text && Markup.Strip(draw.Content) == text)
            .Select(draw => draw.Color.A).DefaultIfEmpty(0f).Max();

    [Fact]
    public void TheContinuationOutlastsATripThroughTheRatingAndRunsOnce()
    {
        using var game = LobbyVisit.Before(3);
        var runs = 0;
        Menu.Of<SettingsController>().OnNext(() => runs++).Show();

        game.TapWhenShown("RateUs").TapWhenShown("MaybeLater").Run(1f);
        // The trip through the rating has hidden and shown the settings again, and that must not
        // count as closing them.
        Assert.Equal(0, runs);
        Assert.True(game.Shows($"Ver {App.Version} (build "));

        var close = Menu.Of<SettingsController>().View.btnClose.Widget;
        // The second tap on the closing button, and then a whole new visit to the settings, must
        // not run the continuation again.
        game.Tap(close).Tap(close).Run(1f).Tap("Settings").TapWhenShown("SettingsView/Close").Run(1f);
        Assert.Equal(1, runs);
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>
    /// Three stars are too few for the store and four are enough; with five stars but no review
    /// service the popup still closes, without a request.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(5, false, false)]
    public void ARatingClosesThePopupAndAGoodOneAsksTheStore(int stars, bool hasService, bool asksStore)
    {
        using var game = LobbyVisit.Before(3);
        // The counter wraps the review already in place, so requests are still answered as before.
        var (rating, closes, store) = (Menu.Of<RateUsController>(), 0, new CountingReview(Sdks.Review));
        Sdks.Review = store;
        if (!hasService)
        {
            GameManager.Required.Service.Remove(Service.Of<InAppReviewAndroid>());
        }

        rating.OnNext(() => closes++).Show();
        // Rating without a star gives the hint and keeps the popup open.
        game.TapWhenShown("Rate").Run(0.3f);
        Assert.True(game.Shows("Tap on a star to rate us :)"));

        // The later star replaces the five picked first, and the second tap on Rate must add
        // neither a closing nor a request.
        game.Tap("Star5").Tap($"Star{stars}").Tap("Rate").Tap("Rate").Run(4f);
        Assert.Equal((stars, 1, asksStore ? 1 : 0), (rating.View.GetStarsAmount(), closes, store.Requests));
        Assert.True(game.CanTap("Play"));
        Assert.False(rating.View.btnMaybeLater.Owner.Active);

        rating.Show();
        // Showing the popup again clears the stars of the last visit.
        Assert.Equal(0, rating.View.GetStarsAmount());
    }

    [Fact]
    public void TheLateButtonStandsInTheCardAndTheSmileRisesClearOfTheMonstersHead()
    {
        using var game = LobbyVisit.Before(3);
        var (rating, view) = (Menu.Of<RateUsController>(), Menu.Of<RateUsController>().View);
        rating.Show();
        // The button is still hidden after 2.4 seconds and out by 2.9.
        game.Run(2.4f);
        Assert.False(view.btnMaybeLater.Owner.Active);
        game.Run(0.5f);
        var (card, late) = (view.popup.WorldRect, view.btnMaybeLater.Widget.WorldRect);
        Assert.True(view.btnMaybeLater.Owner.Active);
        // A rectangle equal to its overlap with the card lies wholly inside it.
        Assert.Equal(late, late.Intersect(card));

        var portrait = view.popup.Transform.Find(Monsters.PortraitOf(MonsterKind.Ormund))!.Owner.Require<Widget>();
        game.Tap("Star3").Tap("Rate");
        for (var time = 0f; time < 2f && view.sprSmile.Owner.IsActiveInScene; time += TestGame.FrameLength)
        {
            var (smile, whole) = (view.sprSmile.WorldRect, portrait.WorldRect);
            // The upper half of the portrait stands for the head: one reaching from 0 to 200 in
            // height gives 100 to 200.
            var head = whole with { Min = new(whole.Min.X, whole.Center.Y) };
            Assert.True(head.Intersect(smile).IsEmpty, $"The smile at {smile} covers the monster's head at {head}.");
            Assert.Equal(smile, smile.Intersect(Rect.Around(Vector2.Zero, new(828f, DrawList.InterfaceHeight))));
            game.Step();
        }
    }

    /// <summary>
    /// Counts the requests and hands both calls on to the wrapped store; launches are not counted.
    /// </summary>
    private sealed class CountingReview(IStoreReview store) : IStoreReview
    {
        public int Requests { get; private set; }

        public ReviewStep Request()
        {
            Requests++;
            return store.Request();
        }

        public ReviewStep Launch(ReviewInfo info) => store.Launch(info);
    }
}
