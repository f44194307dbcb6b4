/*
 * Chooses where the bot's crewmate should go and steers it there through the stick. Each Step ends
 * in a stick call, which plays the game on: in a hiding place it waits or taps, and outside it
 * heads for the goal that Appeal scored highest. The goal is kept between steps until it is
 * reconsidered.
 */
namespace Halvorn.Harness;

/// <summary>The bot as a crewmate: it hides far from the monster, and runs on when the monster comes near.</summary>
internal sealed class BotHider(BotStick stick)
{
    private const float FrightDistance = 6f;
    private const float CoverWorth = 25f;

    private readonly LayerMask _doorLeaves = LayerMask.Of("Default");
    private readonly List<HideObject> _spots = Scenes.FindAll<HideObject>();
    private readonly List<Transform> _openPlaces = [.. Scenes.FindAll<PatrolPath>().SelectMany(path => path.patrolPoints)];
    private readonly List<Vector3> _way = [];
    private Transform? _goal;

    public void Step()
    {
        var player = (CrewmateController)GameManager.Required.PlayerController!;
        var (here, monster) = (player.Transform.Position, CrewmateGameplayManager.Required.aiPlayer!.Transform.Position);
        if (player.lastHideObject is not null)
        {
            _goal = null;
            if (Vector3.Distance(here, monster) < FrightDistance)
            {
                stick.Tap();
            }
            else
            {
                stick.Lift();
            }

            return;
        }

        // Scoring finds a path to every candidate, so it is redone only without a goal, when the
        // chosen spot is taken or broken, or on every 45th frame.
        if (_goal is null || (_goal.Get<HideObject>() is { } spot && !IsFree(spot)) || Clock.Frame % 45 == 0)
        {
            _goal = _spots.Where(IsFree).Select(each => each.Transform).Concat(_openPlaces).MaxBy(Appeal)!;
        }

        if (_openPlaces.Contains(_goal) && Vector3.Distance(here, _goal.Position) < 1f)
        {
            stick.Lift();
        }
        else
        {
            stick.WalkToward(_goal.Position);
        }

        bool IsCover(Transform place) =>
            !_openPlaces.Contains(place) && Vector3.Distance(place.Position, monster) > FrightDistance;

        // The 2 points for the current goal keep the bot from turning back and forth between
        // nearly equal places.
        float Appeal(Transform place) => Safety(here, place.Position, monster)
            + (place == _goal ? 2f : 0f) + (IsCover(place) ? CoverWorth : 0f);
    }

    private static bool IsFree(HideObject spot) => !spot.HasEnemy && !spot.Require<DestructableProp>().IsBroken;

    /// <summary>A place is good if it is far from the monster, and the way there keeps clear of it and of shut doors.</summary>
    private float Safety(Vector3 here, Vector3 place, Vector3 monster)
    {
        NavSurface.Current!.FindPath(here, place, _way);
        // Starting at 6 caps the way's share at 48: a place 10 from the monster scores 58 by a
        // clear way, but 26 if the way passes within 2 of it.
        var nearest = FrightDistance;
        foreach (var corner in _way)
        {
            var leg = (corner - here).Flat;
            if (Physics.Ray(here + Vector3.Up * 0.5f, leg.Normalized, leg.Length(), _doorLeaves, out _))
            {
                // Appeal's bonuses are far too small to lift this, so a place behind a shut door
                // loses to any that can be reached.
                return float.MinValue;
            }

            for (; here.Flat != corner.Flat; here = here.Flat.Approach(corner.Flat, 1f))
            {
                nearest = MathF.Min(nearest, Vector3.Distance(here, monster));
            }
        }

        return Vector3.Distance(place, monster) + 8f * nearest;
    }
}
