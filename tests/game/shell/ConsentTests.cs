/*
 * Checks what surrounds the first launch and the platform services: the privacy popup, the start
 * events sent to each tracker, and the in-app review. The popup tests launch without a saved
 * acceptance, while the last of them varies the consent setting. The review test swaps the
 * platform's store for the Store class below, whose two steps can be made to fail separately.
 */
using Halvorn.Desktop;
using Halvorn.Platform.Sdk;

namespace Halvorn.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void ThePopupSwallowsClicksUntilItIsAcceptedAndNeverReturns()
    {
        using var game = TestGame.Launch();
        // Neither a tap beside the popup nor one on a link may reach the lobby behind it, so the
        // level has not started.
        game.RunUntil(() => game.Shows("Level 1")).Run(1f).TapAt(new(0f, -800f)).Tap("PrivacyPolicy").Run(2f);
        Assert.Equal(StateEnum.StartState, PlayBot.State);

        game.Tap("Accept").Relaunch().Run(3f);
        Assert.Equal((1, false), (Preferences.GetInt("gdprAccepted"), game.CanTap("Accept")));
    }

    /// <summary>
    /// The window shapes run from a narrow portrait to a wide landscape, since the links are laid
    /// out anew for each.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    [InlineData(1600, 900)]
    public void BothLinksAreSetAtOneSizeWellInsideTheirButtons(int width, int height)
    {
        using var game = TestGame.Launch();
        game.RunUntil(() => game.CanTap("Accept")).Resize(width, height).Run(1f);
        var ink = new TextInk();
        var view = Menu.Of<GDPRController>().View;
        var sizes = new List<float>();
        foreach (var button in new[] { view.btnPrivacyPolicy, view.btnTermsOfService })
        {
            // The caption identifies the drawn text, and Single fails if it is missing or drawn
            // twice.
            var draw = game.Draw().Interface.Single(draw => draw.Kind == InterfaceDrawKind.Text && draw.Content == button.Caption);
            var face = button.Widget.WorldRect;
            foreach (var line in ink.LinesOf(draw))
            {
                // The lines are measured in the text's own space and must be brought into that of
                // the button before the 24 unit margins can be compared.
                var (min, max) = (Vector2.Transform(line.Min, draw.Matrix), Vector2.Transform(line.Max, draw.Matrix));
                Assert.True(min.X - face.Min.X >= 24f && face.Max.X - max.X >= 24f, $"\"{button.Caption}\" reaches its button's side: {min.X - face.Min.X:0.0}, {face.Max.X - max.X:0.0} at {ink.SizeOf(draw):0.0}.");
            }

            sizes.Add(ink.SizeOf(draw));
        }

        // The two captions differ in length, but may differ in size by no more than 0.5.
        Assert.Equal(sizes[0], sizes[1], 0.5f);
    }

    [Theory]
    [InlineData("Firebase")]
    [InlineData("GameAnalytics")]
    [InlineData("AppMetrica")]
    public void EachTrackerHearsOfTheStartOnceAndFirst(string service)
    {
        using var game = TestGame.Launch();
        new PlayBot(game).StartLevel();
        var events = game.Events(service);
        // The start must be the first event of all; LevelStart further down shows that the tracker
        // goes on receiving events afterwards.
        Assert.Contains("GameStarted", events[0]);
        Assert.Single(events, each => each.Contains("GameStarted"));
        Assert.Contains(events, each => each.Contains("LevelStart"));
    }

    [Theory]
    [InlineData("DoesNotApply")]
    [InlineData("Unknown")]
    public void NobodyIsAskedWhereConsentIsNotKnownToApply(string consent)
    {
        using var game = TestGame.Launch(files: ServiceFiles.Settings(new { consent })).Run(1f);
        // Not being asked must not be stored as having accepted.
        Assert.False(game.CanTap("Accept") || SaveBoxLoader.Load().gdprAccepted);
    }

    /// <summary>
    /// The first error fails the request and the second the launch; either must end in the same
    /// single error.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "busy success")]
    [InlineData(1, 0, "busy error")]
    [InlineData(0, 1, "busy error")]
    public void AReviewRunsAloneAndEndsInOneCallback(int requestError, int launchError, string expected)
    {
        using var game = LobbyVisit.Before(3);
        Sdks.Review = new Store(requestError, launchError);
        var heard = new List<string>();
        var review = Service.Of<InAppReviewAndroid>().OnSuccess(() => heard.Add("success")).OnError(() => heard.Add("busy"));
        review.CallInAppRate();
        // The first review is still running, so this call is refused through the error handler set
        // at that moment and adds "busy".
        review.CallInAppRate();
        // The new handler replaces the old one. A failure of the running review is therefore heard
        // as "error", and "busy" is not repeated.
        review.OnError(() => heard.Add("error"));
        game.Step(10);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    private sealed class Store(int requestError, int launchError) : IStoreReview
    {
        public ReviewStep Request() => Step(requestError);

        public ReviewStep Launch(ReviewInfo info) => Step(launchError);

        private static ReviewStep Step(int error)
        {
            var step = new ReviewStep();
            // Completing a frame later lets the caller attach its handlers, and keeps the first
            // review running while the second call is made.
            Wait.NextFrame.Then(() => step.Complete(error, new ReviewInfo("test")));
            return step;
        }
    }
}
