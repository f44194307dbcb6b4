/*
 * Plays the event's prize wheel through the same taps a player makes and compares the save with
 * what the wheel showed. A test launches a game with a seeded save, opens the roulette, taps
 * Start, waits for the prize popup and taps Claim. The results are read from Save, Preferences and
 * the open menu, so the save has to be seeded before the wheel opens.
 */
using static Halvorn.Tests.EventPlay;

namespace Halvorn.Tests;

public sealed class RouletteTests
{
    [Fact]
    public void EverySpinStopsOnThePrizeThatItShowsAndGrants()
    {
        // 22 spins at 100 event coins use up the seeded 2200 exactly, which is why the end of the
        // test expects 0 coins left and the spin count at its maximum.
        const int Spins = 22;
        using var game = Launch(("eventCoins", Spins * 100)).OpenRoulette();
        var view = Menu.Of<SpinController>().View;
        view.SpinPanel.spinTime = 0.2f;
        var items = new List<string>();
        for (var spin = 1; spin <= Spins; spin++)
        {
            var coins = Save.coins;
            game.Tap("SpinView/Start").AwaitPrize();
            // The winning slot is the one standing highest on the wheel when it stops, so it is
            // found by the greatest Y.
            var (top, prize) = (view.SpinItemRepository.Items.MaxBy(item => item.Transform.Position.Y)!, view.SpinPopupView);
            Assert.Equal((top.sprite.SpriteName, top.label.Text), (prize.claimSprite.SpriteName, prize.claimText.Text));

            game.Tap("SpinView/Claim").Run(0.6f);
            // The popup's text tells the kinds of prize apart: a number is a sum of coins, which
            // must reach both the stored preference and the cash on the HUD, and any other text is
            // an item.
            if (int.TryParse(prize.claimText.Text, out var won))
            {
                Assert.Equal((coins + won, coins + won), (Preferences.GetInt("coins"), (int)Menu.Of<InGameController>().Cash));
            }
            else
            {
                // Items may only come up in the first nine spins; the check after the loop adds
                // that there are five and none repeats.
                Assert.InRange(spin, 1, 9);
                items.Add(prize.claimSprite.SpriteName);
            }
        }

        Assert.Equal((5, 5), (items.Count, items.Distinct().Count()));
        Assert.True(Save.monkeyOwned);
        Assert.Equal((0, SpinController.MaxSpinCount), (Save.eventCoins, Save.spinCount));
        var parts = ProgressionManager.Required.charactersPool[0].shopItems.SelectMany(group => group.targetUnlocks);
        Assert.Equal([true, true, true, true], parts.Where(part => part.isEventItem).Select(part => part.IsForceUnlocked));
    }

    [Fact]
    public void APartOnTheWheelAndInThePrizeIsTheSelectedCharactersOwn()
    {
        using var game = Launch(("eventCoins", 100), ("CharacterAvailability1", 9));
        CharactersFacade.SetSelectedCharacterAsActive(1);
        game.OpenRoulette();
        var view = Menu.Of<SpinController>().View;
        var hat = ShopManager.Required.GetUnlocks(UnlockKind.Head)![5];
        Assert.Contains(view.SpinItemRepository.Items, item => item.sprite.SpriteName == hat.unlockSpriteName);

        game.Tap("SpinView/Start").AwaitPrize();
        Assert.Equal(hat.unlockSpriteName, view.SpinPopupView.claimSprite.SpriteName);
        // Without this the test would also pass if the shop and the wheel agreed on another
        // character's part.
        Assert.Contains("Snorrel", hat.unlockSpriteName);
        game.Tap("SpinView/Claim").Run(0.6f);
        Assert.True(hat.IsForceUnlocked);
    }

    [Fact]
    public void TheClaimButtonWorksOnceAndThenAVideoBuysTheNextSpin()
    {
        using var game = Launch(("eventCoins", 100)).OpenRoulette();
        Assert.True(game.Shows("Spin 100"));
        game.Tap("SpinView/Start").Run(1f);
        Assert.DoesNotContain(Touches.Reachable(), widget => widget.Get<UIButtonTrigger>() is not null);

        // The second tap must count for nothing. The first prize is a part, so coins stay at 0
        // until the second spin pays 200.
        game.AwaitPrize().Tap("SpinView/Claim").Tap("SpinView/Claim");
        Assert.Equal((1, 0), (Save.spinCount, Save.coins));

        // An abandoned video gives no spin, so the count ends at 2 although the video button was
        // tapped twice.
        game.AwaitRewardedAd().TapWhenShown("SpinView/AdSpin").AbandonAd();
        game.AwaitRewardedAd().Tap("SpinView/AdSpin").WatchAd("RVSpinAddedEventMoney").AwaitPrize().Tap("SpinView/Claim");
        Assert.Equal((2, 200, 0), (Save.spinCount, Save.coins, Save.eventCoins));
    }

    [Fact]
    public void ThePrizeThatSlidesAwayCannotClaimTheNextSpin()
    {
        using var game = Launch(("eventCoins", 200)).OpenRoulette();
        // No time runs between these taps, so the last Claim lands while the first popup is still
        // leaving and must not raise the count to 2.
        game.Tap("SpinView/Start").AwaitPrize().Tap("SpinView/Claim").Tap("SpinView/Start").Tap("SpinView/Claim");
        Assert.Equal(1, Save.spinCount);
        game.Run(1f).AwaitPrize().Tap("SpinView/Claim");
        Assert.Equal(2, Save.spinCount);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(6f, false)]
    [InlineData(6f, true)]
    public void APaidSpinIsGrantedExactlyOnceWheneverTheGameIsClosed(float seconds, bool claims)
    {
        using var game = Launch(("eventCoins", 100));
        // With one spin already counted the next prize is 200 coins, so a lost grant would show as
        // 0 and a double one as 400.
        Save.spinCount = 1;
        game.OpenRoulette().Tap("SpinView/Start").Run(seconds);
        if (claims)
        {
            game.Tap("SpinView/Claim");
        }

        game.Relaunch().Step();
        Assert.Equal((200, 0, 0), (Save.coins, Save.eventCoins, Save.spinCount));
    }
}
