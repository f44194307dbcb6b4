namespace Halvorn.Harness;

/// <summary>
/// Plays the game with what a player has: the stick and the buttons that can be seen. It takes no offer. In a level it
/// goes by where everyone is, or, playing by sight, by the picture alone (<see cref="ScreenBot"/>).
/// </summary>
public sealed class PlayBot(TestGame game)
{
    // What to press to get on, most urgent first. Whatever a popup covers cannot be tapped anyway.
    private static readonly string[] WaysOn =
    [
        "Accept", "MaybeLater", "LeadboardView/Next", "UnlockView/Claim", "CharacterUnlockView/Claim", "SkinUnlockView/Claim",
        "SpinView/Claim", "NoThanks", "GameOverView/Restart", "Close", "Back",
    ];

    private static readonly string[] WaysToPlay = ["StartLobbyView/Play", "PlayTab"];
    private static readonly string[] WaysToHide = ["Hide", "HideForAd"];

    private static readonly (UpgradeKind Kind, string Button)[] Upgrades =
    [
        (UpgradeKind.Strength, "Strength"), (UpgradeKind.Speed, "Speed"),
        (UpgradeKind.HP, "HP"), (UpgradeKind.ConeAngle, "ConeAngle"),
    ];

    private readonly BotTutorial _tutorial = new(game);

    public BotStick Stick { get; } = new(game);

    /// <summary>What it answers when the roles are offered.</summary>
    public bool PrefersHiding { get; set; }

    /// <summary>Whether it plays a level from the picture alone, late and with an unsteady thumb.</summary>
    public bool PlaysBySight
    {
        get => Stick.Wander > 0f;
        init => Stick.Wander = value ? ScreenBot.StrayDegrees : 0f;
    }

    public static StateEnum State => GameManager.Required.CheckState();

    /// <summary>Whether a level is being played just now.</summary>
    public static bool IsPlaying =>
        StageController.IsLevelInPlay && State is StateEnum.PlayState or StateEnum.CrewmateState or StateEnum.TransitionState;

    public static bool IsInLobby => State == StateEnum.IntroState && Menu.Of<StartLobbyController>().View is { Active: true, Alpha: 1f };

    private static PlayerController Player => GameManager.Required.PlayerController!;

    private static string Outlook => $"State: {State}. Within reach: {string.Join(", ", Touches.Reachable().Select(each => each.Owner))}. Alive: "
        + string.Join(", ", StageController.Instance?.enemies.Where(each => each.IsAlive() && !each.IsDead).Select(each => $"{each.Name} {each.Transform.Position:0.0}") ?? []);

    /// <summary>From wherever the game stands, taps on until a level is being played.</summary>
    public PlayBot StartLevel() => TapUntil(() => IsPlaying && Stick.IsFree);

    /// <summary>After a win, taps through the results until the lobby shows.</summary>
    public PlayBot ReturnToLobby() => TapUntil(() => IsInLobby && !game.CanTap("NoThanks"));

    /// <summary>In the lobby, buys each upgrade that is to be had for coins. A tutorial is left to have its way first.</summary>
    public PlayBot BuyUpgrades()
    {
        game.Run(1.5f);
        TapUntil(() => !Menu.Of<TutorialController>().IsActive);
        if (game.Run(0.5f).CanTap("UpgradeTab"))
        {
            game.Tap("UpgradeTab").Run(1f);
        }

        foreach (var (kind, button) in Upgrades)
        {
            if (!UpgradeRules.IsForFree(kind) && game.CanTap(button))
            {
                game.Tap(button).Run(0.3f);
            }
        }

        return this;
    }

    /// <summary>Starts a level, plays it to its end, and after a win returns to the lobby. Returns whether it won.</summary>
    public bool PlayRound()
    {
        var hasWon = StartLevel().PlayLevel();
        if (hasWon)
        {
            ReturnToLobby();
        }

        return hasWon;
    }

    /// <summary>Plays the running level, in whichever role, to its end. Returns whether it won.</summary>
    public bool PlayLevel(float timeout = 240f)
    {
        PlayUntil(() => false, timeout);
        return State == StateEnum.FinishState;
    }

    /// <summary>Plays on until the condition holds or the level ends, and lifts the thumb.</summary>
    public PlayBot PlayUntil(Func<bool> condition, float timeout = 240f) => Drive(condition, timeout, PlaysBySight
        ? new ScreenBot(game, Stick).Step
        : CrewmateGameplayManager.Required.IsCrewmateGameplay ? new BotHider(Stick).Step : Hunt);

    /// <summary>Walks until it is that near to a point, or the level ends.</summary>
    public PlayBot WalkTo(Vector3 point, float within = 0.7f, float timeout = 40f) =>
        Drive(() => Vector3.Distance(Player.Transform.Position.Flat, point.Flat) <= within, timeout, () => Stick.WalkToward(point));

    /// <summary>Presses whatever leads on, and sits through ads, until the condition holds.</summary>
    public PlayBot TapUntil(Func<bool> condition, float timeout = 90f)
    {
        // A game that has just been launched has nothing to ask yet.
        game.RunUntil(() => GameManager.Instance?.StateMachine is not null && Clock.Frame > 1);
        for (var end = game.Now.AddSeconds(timeout); !condition(); game.Step())
        {
            if (game.Now > end)
            {
                throw new TestFailure($"The bot is stuck. {Outlook}");
            }

            if (game.Ad() is { IsOver: true })
            {
                game.WatchAd();
            }
            else if (game.Ad() is null && Clock.Frame % 20 == 19)
            {
                TapOnce();
            }
        }

        return this;
    }

    private PlayBot Drive(Func<bool> condition, float timeout, Action playFrame)
    {
        for (var end = game.Now.AddSeconds(timeout); StageController.IsLevelInPlay && !condition();)
        {
            if (game.Now > end)
            {
                throw new TestFailure($"The bot got nowhere in {timeout} s. It stands at {Player.Transform.Position} in {Scenes.Current.Name}. {Outlook}");
            }

            playFrame();
        }

        Stick.Lift();
        return this;
    }

    private void TapOnce()
    {
        var reachable = Touches.Reachable();
        var isGuided = Menu.Of<TutorialController>().IsActive;
        string[] ways = [.. WaysOn, .. isGuided ? [] : WaysToPlay, .. PrefersHiding ? WaysToHide : ["Seek"]];
        if (Array.Find(ways, name => reachable.Exists(each => each.Is(name))) is { } way)
        {
            game.Tap(way);
        }
        else if (isGuided)
        {
            _tutorial.Follow(reachable);
        }
        else if (Menu.Of<LobbyController>().viewActive)
        {
            Stick.Tap();
        }
    }

    // Goes for whoever is nearest, as the arrows at the screen's edge would lead a player. Police whose fall would
    // not count are fought only when they are in the way.
    private void Hunt()
    {
        var (from, best) = (Player.Transform.Position, float.MaxValue);
        var policeCount = SaveBoxLoader.Load().displayLevelIndex > 9;
        EnemyController? prey = null;
        foreach (var enemy in StageController.Required.enemies)
        {
            if (enemy.IsAlive() && !enemy.IsDead && Vector3.Distance(from, enemy.Transform.Position) is var distance && distance < best
                && (enemy.IsStaff || policeCount || distance < 1.9f))
            {
                (prey, best) = (enemy, distance);
            }
        }

        if (prey is null)
        {
            Stick.Lift();
        }
        else if (best < 2f && Clock.Frame % 600 < 30 && Player.GetInChildren<WeaponBase>() is not null)
        {
            // A weapon's cone misses whoever stands right under it, so now and then the bot takes a run-up.
            Stick.Push(from - prey.Transform.Position);
        }
        else
        {
            Stick.WalkToward(prey.Transform.Position);
        }
    }
}
