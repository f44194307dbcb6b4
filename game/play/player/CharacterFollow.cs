/*
 * Each physics step makes sure of a living target, falling back to Quarry.Player, and compares the
 * distance to it. Walking starts beyond startDistance and ends within minDistance; the gap between
 * them keeps the companion from flickering between the two at a single border.
 */
namespace Halvorn;

/// <summary>The companion's brain: it trots after the player.</summary>
public sealed class CharacterFollow : Component
{
    private const string Walk = "walk";

    public Transform? target;
    public NavAgent agent;
    public float minDistance = 1.5f;
    public float startDistance = 2f;

    private Animator _animator;

    /// <summary>
    /// The agent's own stopping distance is half of minDistance, 0.75 by default, so that it does
    /// not halt before StopMove ends the walk.
    /// </summary>
    public void StartMove()
    {
        (agent.IsStopped, agent.StoppingDistance, agent.Turns) = (false, minDistance / 2f, true);
        agent.SetDestination(target!.Position);
        _animator.Set(Walk, true);
    }

    public void StopMove()
    {
        agent.IsStopped = true;
        agent.ClearPath();
        Transform.Face(target!.Position);
        _animator.Set(Walk, false);
    }

    public void Move()
    {
        agent.SetDestination(target!.Position);
        Transform.Face(target.Position);
    }

    protected override void OnStart()
    {
        agent.IsStopped = true;
        _animator = GetInChildren<Animator>()!;
    }

    protected override void OnPhysicsStep()
    {
        target = target.IfAlive() ?? Quarry.Player;
        if (target is null)
        {
            return;
        }

        var distance = Vector3.Distance(Transform.Position, target.Position);
        if (agent.IsStopped && distance > startDistance)
        {
            StartMove();
        }

        if (distance < minDistance)
        {
            StopMove();
        }
        else
        {
            // Also runs while standing between the two distances: at 1.8 the stopped agent only
            // turns to the target.
            Move();
        }
    }
}
