/*
 * Throws a TestFailure when the player, a living enemy or the crewmate game's monster leaves the
 * floor or makes no headway. Look decides who means to move, and Check compares each with the
 * record kept from earlier looks, so one instance has to follow the level frame by frame.
 */
using Halvorn.Content;

namespace Halvorn.Harness;

/// <summary>Fails when someone in a level is off its floor, or has been trying in vain to move for some seconds.</summary>
internal sealed class StuckWatch(LevelMap map)
{
    private const int FramesBetweenLooks = 15;
    private const int PatienceFrames = 240;
    private const float Headway = 0.3f;

    private readonly Dictionary<Transform, (Vector3 Place, int Frame)> _lastHeadway = [];

    public void Look()
    {
        if (Clock.Frame % FramesBetweenLooks != 0)
        {
            return;
        }

        var (player, isInFight) = (GameManager.Required.PlayerController!, false);
        foreach (var enemy in StageController.Required.enemies.Where(each => each.IsAlive() && !each.IsDead))
        {
            var (brain, isInView) = (enemy.aIController, enemy.rendererComponent.Enabled);
            var isNear = brain.GetDistanceTo(player.Transform.Position) < 2.5f;
            // One close enemy that is not staff makes it a fight, so the player, who may stand
            // still in one, is checked only after the loop.
            isInFight |= isNear && !enemy.IsStaff;
            var isWalking = !isNear && !brain.agent.Velocity.IsNearlyZero;
            Check(enemy.Transform, isInView && (isWalking || (enemy.IsStaff && brain.IsAggroed)));
        }

        Check(player.Transform, Input.IsPointerDown && !isInFight && player is not CrewmateController { WasHidden: true });
        if (player is CrewmateController && CrewmateGameplayManager.Required.aiPlayer is { } monster)
        {
            Check(monster.Transform, monster.Require<AIPlayer>().Enabled);
        }
    }

    private void Check(Transform who, bool meansToMove)
    {
        var place = who.Position;
        if (MathF.Abs(place.Y) > 0.5f || !IsIndoors(place))
        {
            throw new TestFailure($"{who.Name} has left the floor of {map.Name}, at {place:0.0}.");
        }

        // Resting, being new or moving over 0.3 restarts the count. Looks are 15 frames apart and
        // 240 is still allowed, so failure comes at 255.
        if (!meansToMove || !_lastHeadway.TryGetValue(who, out var last) || Vector3.Distance(last.Place, place) > Headway)
        {
            _lastHeadway[who] = (place, Clock.Frame);
        }
        else if (Clock.Frame - last.Frame > PatienceFrames)
        {
            throw new TestFailure($"{who.Name} is stuck in {map.Name}, at {place:0.0}.");
        }
    }

    private bool IsIndoors(Vector3 place)
    {
        // One unit is one cell and rows run against Z: an offset of (3.4, 0, -2.2) gives Cell(3,
        // 2).
        var offset = place - map.Grid.CenterOf(new Cell(0, 0));
        return map.Grid[new Cell(Maths.Round(offset.X), Maths.Round(-offset.Z))] is not (' ' or '#' or '~');
    }
}
