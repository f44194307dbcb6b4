/*
 * Checks the weapon card that the firing range offers during play, from its appearance in the zone
 * to the weapon in the player's hands. A test loads the range, starts play with Begin, walks or
 * taps, and then reads IsArmed and the offer's state. For a paid weapon AwaitRewardedAd comes
 * before the card is used, and the weapon depends on how the video ends.
 */
namespace Halvorn.Tests;

public sealed class InGameOfferTests
{
    /// <summary>
    /// Looks the player up anew at each call, so it answers for a character who was swapped in
    /// during the test.
    /// </summary>
    private static bool IsArmed => Arena.Player.Require<WeaponSystem>().activeWeapon is not null;

    [Fact]
    public void AFreeWeaponIsOfferedInItsZoneDuringPlayAndOnlyUntilItIsTaken()
    {
        using var game = FiringRange.Load().Run(0.5f);
        // The range has run for half a second, but the card must wait for Begin.
        Assert.False(FiringRange.Offer.Active);
        Assert.True(game.Begin().Run(0.5f).Shows("CHAINSAW"));
        Assert.False(FiringRange.Offer.adGroup.Active);
        Assert.False(game.WalkTo(0f, 5f).CanTap("Take"));

        game.WalkTo(0f, 0f).Tap("Take").Run(0.5f);

        Assert.True(IsArmed);
        Assert.True(Menu.Of<WeaponPopUpController>().View.Active);
        Assert.Single(game.Events(), "WeaponEquip weapon=CHAINSAW");
        // Leaving the zone and coming back would bring the card up again if the offer were not
        // used up.
        Assert.False(game.WalkTo(0f, 5f).WalkTo(0f, 0f).Run(0.5f).CanTap("Take"));
        Assert.False(Menu.Of<WeaponPopUpController>().View.Active);
    }

    [Fact]
    public void APaidWeaponNeedsItsVideoWatchedToTheEnd()
    {
        using var game = FiringRange.Load(isFree: false).Begin().AwaitRewardedAd();
        game.TapWhenShown("Take").AbandonAd();
        Assert.False(IsArmed);

        game.AwaitRewardedAd().Tap("Take").WatchAd("InGameRewardWeaponOffer");
        Assert.True(IsArmed);
    }

    [Fact]
    public void NothingIsGrantedForALevelThatEndedDuringTheVideo()
    {
        using var game = FiringRange.Load(isFree: false).Begin().AwaitRewardedAd().TapWhenShown("Take");
        // The level ends while the video is still on, so the reward arrives when there is no play
        // left to use it in.
        GameManager.Required.GameOver();

        game.WatchAd().Run(0.5f);

        Assert.False(IsArmed);
        Assert.False(FiringRange.Offer.Active);
    }

    [Fact]
    public void AClaimArmsTheCharacterWhoIsPlayedNow()
    {
        using var game = FiringRange.Load().Begin().Run(0.5f);
        // The player is replaced after the card has come up. A claim that kept hold of the earlier
        // character would leave the new one unarmed.
        GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(Arena.Stage.playerSpawner);

        game.Tap("Take");

        Assert.True(IsArmed);
    }

    [Fact]
    public void TheStickWorksThroughTheCardAndARestartPutsTheCardAway()
    {
        using var game = FiringRange.Load().Begin().Run(0.5f);
        var onCard = FiringRange.Offer.modelHolder.Position.XY;
        // The finger goes down on the card itself, so the player moves only if the card lets the
        // touch through to the stick.
        game.Press(onCard).MoveTo(onCard + new Vector2(200f, 0f)).Step(8).Release(onCard);
        Assert.True(Arena.Player.Transform.Position.X > 0.2f);

        game.Restart();

        Assert.False(FiringRange.Offer.Active);
    }

    [Fact]
    public void TakeOnACardThatIsLeavingIsNotPressedButWalks()
    {
        using var game = FiringRange.Load(isFree: false).Begin().AwaitRewardedAd().Run(0.5f);
        // Noted while the card stands still, because the press comes after it has begun to leave.
        var take = FiringRange.Offer.btnClaim.Widget.WorldRect.Center;

        // The player stepped out of the zone just before the finger came down.
        Arena.Player.Transform.Position = new(0f, 0f, 5f);
        game.Step(2);
        Assert.True(FiringRange.Offer.center.Alpha > 0.3f);

        game.Press(take).Step(3);
        // An unchanged scale shows that the button did not react to the press; the stick took the
        // touch instead.
        Assert.Equal(1f, FiringRange.Offer.btnClaim.Scale);
        Assert.True(Menu.Of<TouchStickController>().View.IsTouched);
        game.Release(take).Run(0.5f);

        Assert.Null(game.Ad());
        Assert.False(FiringRange.Offer.Active);
    }

    [Fact]
    public void ACrewmateIsOfferedNothing()
    {
        using var game = FiringRange.Load().Begin(asCrewmate: true).WalkTo(0f, 1f);
        Assert.False(FiringRange.Offer.Active);
    }
}
