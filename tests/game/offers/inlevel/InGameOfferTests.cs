namespace Halvorn.Tests;

public sealed class InGameOfferTests
{
    private static bool IsArmed => Arena.Player.Require<WeaponSystem>().activeWeapon is not null;

    [Fact]
    public void A_free_weapon_is_offered_in_its_zone_during_play_and_only_until_it_is_taken()
    {
        using var game = FiringRange.Load().Run(0.5f);
        Assert.False(FiringRange.Offer.Active);
        Assert.True(game.Begin().Run(0.5f).Shows("CHAINSAW"));
        Assert.False(FiringRange.Offer.adGroup.Active);
        Assert.False(game.WalkTo(0f, 5f).CanTap("Take"));

        game.WalkTo(0f, 0f).Tap("Take").Run(0.5f);

        Assert.True(IsArmed);
        Assert.True(Menu.Of<WeaponPopUpController>().View.Active);
        Assert.Single(game.Events(), "WeaponEquip weapon=CHAINSAW");
        Assert.False(game.WalkTo(0f, 5f).WalkTo(0f, 0f).Run(0.5f).CanTap("Take"));
        Assert.False(Menu.Of<WeaponPopUpController>().View.Active);
    }

    [Fact]
    public void A_paid_weapon_needs_its_video_watched_to_the_end()
    {
        using var game = FiringRange.Load(isFree: false).Begin().AwaitRewardedAd();
        game.TapWhenShown("Take").AbandonAd();
        Assert.False(IsArmed);

        game.AwaitRewardedAd().Tap("Take").WatchAd("InGameRewardWeaponOffer");
        Assert.True(IsArmed);
    }

    [Fact]
    public void Nothing_is_granted_for_a_level_that_ended_during_the_video()
    {
        using var game = FiringRange.Load(isFree: false).Begin().AwaitRewardedAd().TapWhenShown("Take");
        GameManager.Required.GameOver();

        game.WatchAd().Run(0.5f);

        Assert.False(IsArmed);
        Assert.False(FiringRange.Offer.Active);
    }

    [Fact]
    public void A_claim_arms_the_character_who_is_played_now()
    {
        using var game = FiringRange.Load().Begin().Run(0.5f);
        GameManager.Required.PlayerController = GameManager.Required.SpawnPlayer(Arena.Stage.playerSpawner);

        game.Tap("Take");

        Assert.True(IsArmed);
    }

    [Fact]
    public void The_stick_works_through_the_card_and_a_restart_puts_the_card_away()
    {
        using var game = FiringRange.Load().Begin().Run(0.5f);
        var onCard = FiringRange.Offer.modelHolder.Position.XY;
        game.Press(onCard).MoveTo(onCard + new Vector2(200f, 0f)).Step(8).Release(onCard);
        Assert.True(Arena.Player.Transform.Position.X > 0.2f);

        game.Restart();

        Assert.False(FiringRange.Offer.Active);
    }

    [Fact]
    public void A_crewmate_is_offered_nothing()
    {
        using var game = FiringRange.Load().Begin(asCrewmate: true).WalkTo(0f, 1f);
        Assert.False(FiringRange.Offer.Active);
    }
}
