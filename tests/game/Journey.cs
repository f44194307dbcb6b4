/*
 * Plays the game from level to level through its own screens and collects the names of the things
 * it managed to do. PlayThrough runs the cycle: start a level, play it or lose it on purpose, skip
 * a loss, return to the lobby, and spend coins there. Every attempt reports to Did, which records
 * a deed only on success, so a missed chance is tried again in a later round. The bot does the
 * walking and tapping, and the save record decides which chances are open.
 */
using _Scripts;

namespace Halvorn.Tests;

/// <summary>A player's career by stick and taps alone. Each deed is tried when its chance comes, until it is done.</summary>
internal sealed class Journey(TestGame game)
{
    /// <summary>
    /// The coins that must be at hand before the skin purchase is tried. A price above this would
    /// leave the taps in VisitLobby waiting in vain.
    /// </summary>
    private const int SkinPrice = 750;
    private const int SpinPrice = 100;

    private readonly PlayBot _bot = new(game.Step());

    public HashSet<string> Deeds { get; } = [];

    private static SaveBox Save => SaveBoxLoader.Load();
    private static int Level => Save.displayLevelIndex;

    public void PlayThrough(int lastLevel)
    {
        while (Level <= lastLevel)
        {
            // From level 7 on the journey wants one defeat, to have a loss it can skip. Until then
            // it asks for the hiding role, as it also does on every fifth level until a hiding win
            // is recorded.
            var isLoser = Level >= 7 && !Deeds.Contains("skip");
            _bot.PrefersHiding = isLoser || (Level % 5 == 0 && !Deeds.Contains("won hiding"));
            Start();
            if (isLoser && Arena.Player is CrewmateController)
            {
                // Standing still as a crewmate invites the defeat. If the player survives, no skip
                // is recorded and the next level tries again.
                game.RunUntil(() => !StageController.IsLevelInPlay, 60f);
            }
            else
            {
                Play();
            }

            SkipIfLost();

            _bot.ReturnToLobby();
            if (Level % 3 == 0)
            {
                // Every third level the game is closed and opened again, so the career also
                // depends on what was really saved.
                game.Relaunch().Step();
                _bot.ReturnToLobby();
            }

            VisitLobby();
        }
    }

    private void Start()
    {
        if (PlayBot.IsInLobby && Level >= 6 && !Deeds.Contains("booster"))
        {
            game.AwaitRewardedAd().TapWhenShown("Try").WatchAd().TapWhenShown("BoosterView/Claim");
            // The claimed view alone is not enough: a booster has to be present in the scene.
            Did("booster", Scenes.FindFirst<Booster>() is not null);
        }

        _bot.StartLevel();
    }

    private void Play()
    {
        // Read before the level is played, so that the win is credited to the role it began with.
        var isHiding = Arena.Player is CrewmateController;
        if (!isHiding)
        {
            TakeWhatIsNew();
        }

        Did(isHiding ? "won hiding" : "won hunting", _bot.PlayLevel());
    }

    /// <summary>
    /// Tries at most one thing per level: first a weapon not yet held, then the trial character,
    /// then the chest. A weapon's deed carries the name of its type, which is how JourneyTests
    /// looks it up.
    /// </summary>
    private void TakeWhatIsNew()
    {
        if (Scenes.FindFirst<PickableWeapon>() is { weaponData: { } weapon } pickup && !Deeds.Contains($"{weapon.weaponType}"))
        {
            Did($"{weapon.weaponType}", Take(pickup) && Arena.Player.Require<WeaponSystem>().activeWeapon is not null);
        }
        else if (!Deeds.Contains("trial") && Scenes.FindFirst<CharacterOfferPoint>() is { } point)
        {
            Did("trial", Take(point) && Arena.Player.Require<StatsSystem>().playerData is ScriptableOffer);
        }
        else if (!Deeds.Contains("chest") && Level > 1)
        {
            OpenChest();
        }
    }

    private void OpenChest()
    {
        var walls = Scenes.FindAll<DestructableProp>().FindAll(prop => prop.Owner.Layer == DestructableProp.WallLayer);
        // Five broken walls are the goal, and the nearest whole one is next each time. The level
        // needs at least five walls, because MinBy returns null once none is left.
        while (StageController.IsLevelInPlay && walls.Count(wall => wall.IsBroken) < 5)
        {
            var next = walls.Where(wall => !wall.IsBroken).MinBy(wall => Vector3.Distance(wall.Transform.Position, Arena.Player.Transform.Position))!;
            _bot.WalkTo(next.Transform.Position);
        }

        // Counted after the walls are down, so that only later coins speak for the chest. The
        // waits give the chest time to appear and its coins time to arrive.
        var coins = Save.coins;
        game.Run(2.2f);
        if (Scenes.FindFirst<PickableChest>() is { } chest && Take(chest))
        {
            game.Run(4f);
            Did("chest", Save.coins > coins);
        }
    }

    /// <summary>Walks into an offer's zone and takes the offer, unless a wave or the level's end gets in between.</summary>
    private bool Take(Component offer)
    {
        _bot.WalkTo(offer.Transform.Position);
        if (!game.Run(0.6f).CanTap("Take"))
        {
            return false;
        }

        // Some offers show an ad after the tap and others do not, so an ad is watched only when
        // one is up.
        if (game.Tap("Take").Step(5).Ad() is not null)
        {
            game.WatchAd();
        }

        game.Step(5);
        return true;
    }

    private void SkipIfLost()
    {
        // A lost level rests in PausedState, and a successful skip turns it into FinishState.
        // After a win this does nothing.
        if (PlayBot.State == StateEnum.PausedState)
        {
            game.TapWhenShown("GameOverView/Skip").WatchAd().Run(1f);
            Did("skip", PlayBot.State == StateEnum.FinishState);
        }
    }

    private void VisitLobby()
    {
        if (Menu.Of<TutorialController>().IsActive)
        {
            return;
        }

        if (!Deeds.Contains("skin") && Save.coins >= SkinPrice)
        {
            game.TapWhenShown("CharacterTab").TapWhenShown("CharacterView/Paint").TapWhenShown("RandomSkin").TapWhenShown("SkinUnlockView/Claim");
            Did("skin", game.Events().Contains("UnlockRandomSkin"));
        }
        else if (Deeds.Contains("skin"))
        {
            // Upgrades wait until the skin is owned, so that they do not compete with it for
            // coins. Level 8 buys HP, level 9 Strength.
            BuyUpgrade(Level % 2 == 0 ? UpgradeKind.HP : UpgradeKind.Strength);
        }

        game.TapWhenShown("PlayTab").Run(1f);
        if (Save.eventStarted && !Deeds.Contains("spin"))
        {
            VisitEvent();
        }
    }

    private void BuyUpgrade(UpgradeKind kind)
    {
        // A kind that is currently free is left alone, so only paid upgrades are tapped.
        if (!UpgradeRules.IsForFree(kind))
        {
            game.TapWhenShown("UpgradeTab").TapWhenShown($"UpgradeView/{kind}");
        }
    }

    private void VisitEvent()
    {
        // The claim comes before the spin because its event coins may be what pays for it.
        if (game.OpenWindow().CanTap("QuestMenuView/Claim"))
        {
            game.Tap("QuestMenuView/Claim").Run(1f);
            Did("quest", Save.eventCoins > 0);
        }

        if (Save.eventCoins >= SpinPrice)
        {
            game.Tap("QuestMenuView/Spin").TapWhenShown("SpinView/Start").AwaitPrize().Tap("SpinView/Claim");
            Did("spin", true);
        }

        // Closes whatever is still open, so that the next round starts from the lobby.
        _bot.TapUntil(() => game.CanTap("StartLobbyView/Play"));
        game.Run(1f);
    }

    private void Did(string deed, bool isDone)
    {
        if (isDone)
        {
            Deeds.Add(deed);
        }
    }
}
