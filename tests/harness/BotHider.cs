namespace Halvorn.Harness;

/// <summary>The bot as a crewmate: it hides far from the monster, and runs on when the monster comes near.</summary>
internal sealed class BotHider(BotStick stick)
{
    private const float FrightDistance = 6f;

    private readonly List<HideObject> _spots = Scenes.FindAll<HideObject>();
    private readonly List<Vector3> _way = [];
    private HideObject? _goal;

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

        if (_goal is null || !IsFree(_goal) || Clock.Frame % 45 == 0)
        {
            _goal = _spots.Where(IsFree).MaxBy(spot => Safety(here, spot.Transform.Position, monster) + (spot == _goal ? 2f : 0f));
        }

        stick.WalkToward(_goal?.Transform.Position ?? here + (here - monster).Normalized * 4f);
    }

    private static bool IsFree(HideObject spot) => !spot.HasEnemy && !spot.Require<DestructableProp>().IsBroken;

    /// <summary>A spot is good if it is far from the monster, and the way there keeps clear of it.</summary>
    private float Safety(Vector3 here, Vector3 spot, Vector3 monster)
    {
        NavSurface.Current!.FindPath(here, spot, _way);
        var nearest = FrightDistance;
        foreach (var corner in _way)
        {
            for (; here.Flat != corner.Flat; here = here.Flat.Approach(corner.Flat, 1f))
            {
                nearest = MathF.Min(nearest, Vector3.Distance(here, monster));
            }
        }

        return Vector3.Distance(spot, monster) + 8f * nearest;
    }
}
