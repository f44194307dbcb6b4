/*
 * Makes one random move per call of Move: taps, drags, waits, resizes, leaves the app or chases
 * something in a level. An open ad is dealt with before anything else. Every choice comes from one
 * seeded generator, so adding, dropping or reordering a draw changes all later moves of a seed.
 * Moves are noted in a short trail as they begin, and time away is kept apart from time played.
 */
namespace Halvorn.Tests;

/// <summary>Plays without sense or patience. The same seed makes the same moves.</summary>
public sealed class RandomPlayer(TestGame game, int seed)
{
    private const int TrailLength = 25;

    private static readonly (int Width, int Height)[] Screens = [(828, 1792), (450, 974), (768, 1024), (498, 1078), (360, 780)];

    private readonly Random _dice = new(seed);
    private readonly Queue<string> _trail = [];
    /// <summary>
    /// How often each target was chosen, by screen and widget name.
    /// </summary>
    private readonly Dictionary<string, int> _uses = [];
    private readonly DateTimeOffset _start = game.Now;
    private TimeSpan _timeAway;

    /// <summary>The latest moves, each with its game time.</summary>
    public string Trail => string.Join('\n', _trail);

    /// <summary>
    /// A jump of the clock is added to both the current time and the time away, so it cancels out
    /// here.
    /// </summary>
    public TimeSpan TimePlayed => game.Now - _start - _timeAway;

    public void Move()
    {
        if (game.Ad() is not null)
        {
            SitThroughAd();
            return;
        }

        // Outside a level rolls end at 599, so nothing is chased and drags get only 560 to 599. In
        // a level drags take 240 of 1000 rolls and chases 200.
        Action move = _dice.Next(StageController.IsLevelInPlay ? 1000 : 600) switch
        {
            < 200 => () => Tap(Target()),
            < 280 => TapTwice,
            < 320 => TapTwoAtOnce,
            < 350 => HoldOneAndTapAnother,
            < 380 => () => Tap((AnyPoint(), "anywhere")),
            < 395 => Resize,
            < 405 => () => Note("wheel").Wheel(AnyPoint(), _dice.Next(-5, 6)),
            < 410 => LookAway,
            < 412 => Relaunch,
            < 560 => () => Note("wait").Step(_dice.Next(1, 70)),
            < 800 => Drag,
            _ => GoAfterSomething,
        };
        move();
    }

    /// <summary>
    /// Called before the move is carried out, so a move that fails is the last in the trail.
    /// Returns the game so that the move can be chained on.
    /// </summary>
    private TestGame Note(string move)
    {
        _trail.Enqueue(FormattableString.Invariant($"{TimePlayed.TotalSeconds:0.00} {move}"));
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }

        return game;
    }

    /// <summary>
    /// The origin is the middle of the screen: draws of 0.25 and 0.9 on an 800 by 1000 root give
    /// (-200, 400).
    /// </summary>
    private Vector2 AnyPoint() => (new Vector2(_dice.NextSingle(), _dice.NextSingle()) - new Vector2(0.5f)) * UiRoot.Current!.Rect.Size;

    /// <summary>Of a few widgets, the one chosen least so far: the settings are always in reach, and a chest is not.</summary>
    private (Vector2 Point, string Name) Target()
    {
        (Vector2 Point, string Name)[] targets =
        [
            .. Touches.Reachable()
                .Where(widget => widget.Name is not ("Restart" or "Settings") || !StageController.IsLevelInPlay || _dice.Next(15) == 0)
                .Select(widget => (widget.WorldRect.Center, $"{ScreenOf(widget)}/{widget.Name}")),
        ];
        (Vector2 Point, string Name) target =
            targets is [] ? (AnyPoint(), "nothing") : _dice.GetItems(targets, 2).MinBy(each => _uses.GetValueOrDefault(each.Name));
        // Counted at the choice, so a second draw in the same move already sees it. With counts of
        // 3 and 1 the second target wins and goes to 2.
        _uses[target.Name] = _uses.GetValueOrDefault(target.Name) + 1;
        return target;
    }

    /// <summary>
    /// The screen is the direct child of the UI root that the widget sits under, or an empty name
    /// if there is none.
    /// </summary>
    private static string ScreenOf(Widget widget) =>
        UiRoot.Current!.Transform.Children.FirstOrDefault(widget.Transform.IsUnder)?.Owner.Name ?? "";

    private void Tap((Vector2 Point, string Name) target) => Note($"tap {target.Name}").TapAt(target.Point);

    private void TapTwice()
    {
        // Chosen once: the second tap hits the same point even if the first has changed the
        // screen.
        var target = Target();
        Tap(target);
        game.Step(_dice.Next(12));
        Tap(target);
    }

    private void TapTwoAtOnce()
    {
        var (first, second) = (Target(), Target());
        Note($"tap {first.Name} and {second.Name} in one frame");
        // Both fingers go down before either goes up, and the touch id keeps them apart.
        foreach (var kind in (InputKind[])[InputKind.Press, InputKind.Release])
        {
            Input.Post(new(kind, UiRoot.ToScreen(first.Point)));
            game.Post(new(kind, UiRoot.ToScreen(second.Point), TouchId: 1));
        }
    }

    private void HoldOneAndTapAnother()
    {
        var held = Target();
        Note($"hold {held.Name}").Press(held.Point, touchId: 1).Step(_dice.Next(30));
        // Picked while the first finger is down, so it can be something that the press has brought
        // up.
        Tap(Target());
        game.Step(_dice.Next(60));
        Note("let go").Release(held.Point, touchId: 1);
    }

    private void Drag()
    {
        // The start stays in the inner 70 percent of the screen, while the end may be anywhere.
        var (from, to) = (AnyPoint() * 0.7f, AnyPoint());
        Note("drag").Press(from).MoveTo(Vector2.Lerp(from, to, 0.3f)).MoveTo(to).Step(_dice.Next(90)).Release(to);
    }

    // Drags alone would seldom reach a victim or a pickup, and what follows from those is the point.
    private void GoAfterSomething()
    {
        // Only rolls of 800 and above lead here, so a level was in play when the move was drawn.
        List<Component> goals = _dice.Next(3) == 0
            ? [.. Scenes.FindAll<InGameOfferTrigger>()]
            : [.. StageController.Required.enemies.Where(enemy => enemy.IsAlive() && !enemy.IsDead)];
        // Nothing to chase costs neither time nor a line in the trail; the next call simply draws
        // again.
        if (goals.Count == 0 || !PlayBot.IsPlaying)
        {
            return;
        }

        var (goal, stick) = (goals[_dice.Next(goals.Count)], new BotStick(game));
        Note($"go after {goal.Name}");
        // Checked again each frame, since the goal may vanish or the level end on the way.
        for (var frames = _dice.Next(300); frames > 0 && goal.IsAlive() && PlayBot.IsPlaying; frames--)
        {
            stick.WalkToward(goal.Transform.Position);
        }

        // Without this the stick's finger would stay down into the next move.
        stick.Lift();
    }

    private void Resize()
    {
        var (width, height) = Screens[_dice.Next(Screens.Length)];
        Note($"resize to {width}x{height}").Resize(width, height);
    }

    private void LookAway()
    {
        // Focus goes before the pause and comes back after it, with the time passing in between.
        App.RaiseFocus(false);
        App.RaisePause(true);
        LetTimePass("minimise");
        App.RaisePause(false);
        App.RaiseFocus(true);
    }

    private void Relaunch() => game.Relaunch(() => LetTimePass("relaunch"));

    private void LetTimePass(string move)
    {
        // One time in three up to 2999 minutes, almost 50 hours, which reaches daily timers;
        // otherwise one minute.
        var span = TimeSpan.FromMinutes(_dice.Next(3) == 0 ? _dice.Next(3000) : 1);
        Note($"{move} for {span}").Now += span;
        _timeAway += span;
    }

    private void SitThroughAd()
    {
        var ad = game.Ad()!;
        var isPatient = _dice.Next(3) > 0;
        Note($"{(isPatient ? "watch" : "abandon")} the ad {ad.Placement}");
        // Two players in three wait for the end, the others only until the ad can be closed. The
        // wait also stops if the ad goes away by itself.
        game.RunUntil(() => game.Ad() != ad || (isPatient ? ad.IsOver : ad.CanClose));

        // The second click of a double click lands on whatever the ad has covered.
        for (var taps = _dice.Next(1, 3); taps > 0; taps--)
        {
            game.TapOverlay(Platform.Sdk.AdCard.CloseButton);
        }
    }
}
