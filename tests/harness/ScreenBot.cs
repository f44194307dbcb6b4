/*
 * Plays a level step by step: each call of Step queues a new picture, takes out the oldest once
 * enough have gathered, and hands it to Hunt or Hide by the player's role. Either one picks
 * something to walk toward, or falls back on WalkOn, which follows a goal kept between steps.
 * NoteHeadway runs first and, when the figure is stuck, starts a detour that suspends the choice
 * of targets. People and spots come from the delayed picture, while the player's own position and
 * the clock are read live. PlayBot makes a new instance for each PlayUntil, so nothing remembered
 * here outlasts that call.
 */
namespace Halvorn.Harness;

/// <summary>
/// Plays a level as someone who has only the window: it acts on the picture of a quarter of a second ago, and its thumb
/// strays a little. It walks by the floor's plan only toward a point that it has seen, as an eye finds the way round a
/// wall that it can see.
/// </summary>
internal sealed class ScreenBot(TestGame game, BotStick stick)
{
    /// <summary>
    /// PlayBot copies this into the stick's Wander and reads a Wander above zero as playing by
    /// sight, so it has to stay positive.
    /// </summary>
    public const float StrayDegrees = 15f;

    private const int LagFrames = 15;
    /// <summary>
    /// The age in frames at which WalkOn drops a goal. Hunt and Hide use a quarter of it, 60
    /// frames, as the least time before an arrow or a distant threat replaces a goal.
    /// </summary>
    private const int GoalFrames = 240;
    private const float Close = 4f;
    private const float AlertReach = 4.5f;
    /// <summary>
    /// Serves twice in Hide: a monster nearer than this counts as near, and cover farther off than
    /// this is then not worth the run.
    /// </summary>
    private const float FrightDistance = 6.5f;
    private const float LeaveDistance = 4.5f;
    private const int PatienceFrames = 90;
    private const int DetourFrames = 120;

    private readonly Queue<Picture> _pictures = new();
    /// <summary>
    /// Seeded from the game's seed, so that the bot's choices repeat along with the run.
    /// </summary>
    private readonly Random _mind = new(game.Seed + 7);
    /// <summary>
    /// Spots that Hunt need not search again. Entries are added on walking past a spot or on
    /// choosing it as a goal, and stay for the life of the bot.
    /// </summary>
    private readonly HashSet<HideObject> _triedSpots = [];
    /// <summary>
    /// Spots that Hide was walking to when it got stuck. They are left out of its later choices of
    /// cover.
    /// </summary>
    private readonly HashSet<HideObject> _blockedSpots = [];
    private Vector3? _goal;
    private int _goalFrame;
    private bool _hasRefusedOffer;
    private (Vector3 Place, int Frame) _headway;
    private HideObject? _aimedSpot;
    private int _detourEnd;

    private static PlayerController Player => GameManager.Required.PlayerController!;

    /// <summary>
    /// PlayBot's loop does not advance the game itself, so every path from here has to end in a
    /// call to the stick or a tap.
    /// </summary>
    public void Step()
    {
        _pictures.Enqueue(Picture.Take());
        // The first 15 calls only fill the queue. The 16th takes out the first picture, and from
        // then on each one acted on is 15 steps old.
        if (_pictures.Count <= LagFrames)
        {
            stick.Lift();
            return;
        }

        var seen = _pictures.Dequeue();
        NoteHeadway();
        if (CrewmateGameplayManager.Required.IsCrewmateGameplay)
        {
            Hide(seen);
        }
        else
        {
            Hunt(seen);
        }
    }

    private void Hunt(Picture seen)
    {
        var here = Player.Transform.Position.Flat;
        Forget(seen);
        if (seen.IsOfferShown && game.CanTap("Take"))
        {
            if (seen.IsOfferFree)
            {
                stick.Lift();
                // Asked again because the offer may have gone by the time the thumb is lifted.
                if (game.CanTap("Take"))
                {
                    game.Tap("Take");
                }

                return;
            }

            // An offer that is not free is left alone, and remembering that keeps the weapon from
            // being chosen as a target again.
            _hasRefusedOffer = true;
        }

        // Targets are ignored during a detour, since they would pull the bot straight back to
        // where it got stuck.
        if (Clock.Frame < _detourEnd)
        {
            WalkOn(seen, here);
            return;
        }

        var isArmed = Player.GetInChildren<WeaponBase>() is not null;
        // The HUD shows the level's number, and from level 10 the police count among the catches.
        var countsPolice = SaveBoxLoader.Load().displayLevelIndex > 9;
        var crew = Nearest(here, seen.People.Where(each => each.IsCrew).Select(each => each.At));
        var police = Nearest(here, seen.People.Where(each => !each.IsCrew).Select(each => each.At));
        var shaking = Nearest(here, seen.Spots.Where(each => each.IsShaking).Select(each => each.At));
        Vector3? target = null;
        // The order of these cases is the order of preference: crew close by come before a weapon,
        // but a weapon comes before crew farther off. Police who do not count are targets only
        // within Close.
        if (crew is { } near && Vector3.Distance(near, here) < Close)
        {
            target = crew;
        }
        else if (seen.Weapon is { } weapon && !isArmed && !_hasRefusedOffer)
        {
            target = weapon;
        }
        else if (crew is not null)
        {
            target = crew;
        }
        else if (police is { } officer && (countsPolice || Vector3.Distance(officer, here) < Close))
        {
            target = officer;
        }
        else if (shaking is not null)
        {
            target = shaking;
        }
        else if (seen.IsHiddenAlert && Nearest(here, seen.Spots.Where(each => !_triedSpots.Contains(each.Which)).Select(each => each.At))
            is { } spot && Vector3.Distance(spot, here) < AlertReach)
        {
            target = spot;
        }

        if (target is { } seenTarget)
        {
            // Dropping the goal means that, once the target is lost, the bot follows a fresh arrow
            // or roams instead of resuming an outdated walk.
            _goal = null;
            stick.WalkToward(seenTarget);
            return;
        }

        if (seen.Arrows.Count > 0 && (_goal is null || Clock.Frame - _goalFrame > GoalFrames / 4))
        {
            // With a goal set, the arrow nearest to it wins, so the bot keeps to one quarry rather
            // than swinging between arrows. Without one, every distance is zero and the first
            // arrow is taken.
            SetGoal(seen.Arrows.MinBy(point => Vector3.Distance(point, _goal ?? point))!);
        }

        WalkOn(seen, here);
    }

    private void Hide(Picture seen)
    {
        var here = Player.Transform.Position.Flat;
        var monster = seen.Monster?.Flat;
        var isNear = monster is { } seenMonster && Vector3.Distance(seenMonster, here) < FrightDistance;
        if (seen.IsHidden)
        {
            _goal = null;
            // The monster must be near and roughly facing the player: a dot product above 0.3
            // allows about 72 degrees to either side. MonsterFacing is set whenever Monster is, as
            // Picture fills both on the same condition.
            var isComing = monster is { } at && Vector3.Distance(at, here) < LeaveDistance
                && Vector3.Dot(seen.MonsterFacing!.Value.Normalized, (here - at).Normalized) > 0.3f;
            // The picture is old, so the live state is checked too, and no tap is given once the
            // player is out of hiding.
            if (isComing && Player is CrewmateController { lastHideObject: not null })
            {
                stick.Tap();
            }
            else
            {
                stick.Lift();
            }

            return;
        }

        if (Clock.Frame < _detourEnd)
        {
            WalkOn(seen, here);
            return;
        }

        var threat = monster ?? (seen.Arrows.Count > 0 ? seen.Arrows[0] : null);
        var spots = seen.Spots.Where(each => each.IsMarked && !_blockedSpots.Contains(each.Which)).ToList();
        // The cast to a nullable makes MinBy give null when no spot qualifies, where a plain
        // Vector3 would throw.
        var spot = spots
            .Where(each => (threat is not { } danger || IsAwayFrom(each.At, here, danger)))
            .Select(each => (Vector3?)each.At.Flat)
            .MinBy(at => Vector3.Distance(at!.Value, here));
        if (spot is { } cover && !(isNear && Vector3.Distance(cover, here) > FrightDistance))
        {
            _goal = null;
            // Kept for the next step's NoteHeadway, which blocks this spot if the walk there has
            // stalled.
            _aimedSpot = spots.Find(each => each.At.Flat == cover)?.Which;
            stick.WalkToward(cover);
        }
        else if (!isNear && seen.SpotMarkers.Where(each => threat is not { } danger || IsAwayFrom(each, here, danger))
            .Select(each => (Vector3?)each).MinBy(each => Vector3.Distance(each!.Value, here)) is { } marker)
        {
            // A free spot beyond the screen's edge is marked there.
            SetGoal(marker);
            stick.WalkToward(_goal!.Value);
        }
        else if (threat is { } danger && (isNear || _goal is null || Clock.Frame - _goalFrame > GoalFrames / 4))
        {
            SetGoal(Escape(here, danger));
            WalkOn(seen, here);
        }
        else
        {
            WalkOn(seen, here);
        }
    }

    // Someone who sees that their figure makes no headway tries somewhere else.
    private void NoteHeadway()
    {
        var here = Player.Transform.Position.Flat;
        // A lifted thumb or a move of more than 0.6 units restarts the count, so standing still on
        // purpose never passes for being stuck.
        if (!Input.IsPointerDown || Vector3.Distance(here, _headway.Place) > 0.6f)
        {
            _headway = (here, Clock.Frame);
        }
        else if (Clock.Frame - _headway.Frame > PatienceFrames)
        {
            if (_aimedSpot is { } spot)
            {
                _blockedSpots.Add(spot);
            }

            _headway = (here, Clock.Frame);
            _detourEnd = Clock.Frame + DetourFrames;
            SetGoal(Roam(here));
        }

        // Cleared at each step, so that only a spot aimed at in the step just before can be
        // blamed.
        _aimedSpot = null;
    }

    // A spot is worth running to if the monster is not on the way there.
    private static bool IsAwayFrom(Vector3 place, Vector3 here, Vector3 danger) =>
        Vector3.Distance(place, danger) > Vector3.Distance(place, here) + 1f;

    /// <summary>The floor on screen that lies farthest from the danger.</summary>
    private Vector3 Escape(Vector3 here, Vector3 danger)
    {
        var (best, bestWorth) = (here, float.MinValue);
        // Tries one random heading in each 30-degree sector. A place 9 units from the danger and 5
        // from here is worth 9 - 1.5 = 7.5. If no place qualifies, the result is the bot's own
        // position, which WalkOn counts as reached and replaces.
        for (var i = 0; i < 12; i++)
        {
            var heading = Rotations.Yaw(i * 30f + _mind.NextSingle() * 30f).Rotate(Vector3.Forward);
            if (NavSurface.Current!.Sample(here + heading * 5f, 1.5f) is { } place && Picture.IsInView(place)
                && Vector3.Distance(place, danger) - 0.3f * Vector3.Distance(place, here) is var worth && worth > bestWorth)
            {
                (best, bestWorth) = (place, worth);
            }
        }

        return best;
    }

    private void WalkOn(Picture seen, Vector3 here)
    {
        if (_goal is { } goal && (Vector3.Distance(goal, here) < 1f || Clock.Frame - _goalFrame > GoalFrames))
        {
            _goal = null;
        }

        // With nothing to go by, it heads for somewhere on screen, favouring furniture not yet tried.
        if (_goal is null)
        {
            var untried = seen.Spots.Where(each => !_triedSpots.Contains(each.Which)).ToList();
            if (!CrewmateGameplayManager.Required.IsCrewmateGameplay && untried.Count > 0 && _mind.NextSingle() < 0.5f)
            {
                var pick = untried[_mind.Next(untried.Count)];
                // Marked as tried on being chosen, not on arrival, so a spot that cannot be
                // reached is not picked twice.
                _triedSpots.Add(pick.Which);
                SetGoal(pick.At);
            }
            else
            {
                SetGoal(Roam(here));
            }
        }

        stick.WalkToward(_goal!.Value);
    }

    private Vector3 Roam(Vector3 here)
    {
        // Looks 4 to 10 units away for floor that is on screen. After eight misses it returns the
        // bot's own position, which WalkOn drops at its next call.
        for (var tries = 0; tries < 8; tries++)
        {
            var heading = Rotations.Yaw(_mind.NextSingle() * 360f).Rotate(Vector3.Forward);
            if (NavSurface.Current!.Sample(here + heading * (4f + _mind.NextSingle() * 6f), 2f) is { } place && Picture.IsInView(place))
            {
                return place;
            }
        }

        return here;
    }

    private void SetGoal(Vector3 point)
    {
        // Moves the point onto walkable floor where some is found within reach, and otherwise
        // keeps it as given. The goal is flat because it is compared with flat positions.
        _goal = (NavSurface.Current!.Sample(point, 3f) ?? point).Flat;
        _goalFrame = Clock.Frame;
    }

    // A spot struck or walked past is no longer worth a try.
    private void Forget(Picture seen)
    {
        // Measures from the player's position in the same picture, not the live one, so that both
        // belong to one moment.
        foreach (var spot in seen.Spots.Where(each => Vector3.Distance(each.At.Flat, seen.Self.Flat) < 1.2f))
        {
            _triedSpots.Add(spot.Which);
        }
    }

    /// <summary>
    /// Gives null for no points, which the callers read as nothing seen. The result is flattened.
    /// </summary>
    private static Vector3? Nearest(Vector3 here, IEnumerable<Vector3> points) =>
        points.Select(point => (Vector3?)point.Flat).MinBy(point => Vector3.Distance(point!.Value, here));
}
