namespace Halvorn.Platform;

/// <summary>Moves the agents once a frame, and keeps them out of each other.</summary>
internal sealed class NavWorld
{
    // When a whole crew is startled at once, its searches are spread over a few frames.
    private const int SearchesPerFrame = 2;

    // The share of an overlap that is undone in a second. Bodies stay soft, so a crowd squeezes through a doorway.
    private const float Stiffness = 18f;

    private readonly List<NavAgent> _agents = [];
    private readonly List<(NavAgent Agent, Vector2 Place)> _crowd = [];
    private readonly Queue<NavAgent> _searches = new();

    public NavSurface? Surface { get; set; }

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Remove(NavAgent agent) => _agents.Remove(agent);

    public void QueueSearch(NavAgent agent) => _searches.Enqueue(agent);

    public void Advance()
    {
        if (Surface is not { } surface)
        {
            return;
        }

        for (var budget = SearchesPerFrame; budget > 0 && _searches.TryDequeue(out var agent);)
        {
            if (agent.IsPathPending)
            {
                agent.Plan(surface.Finder);
                budget--;
            }
        }

        var seconds = Clock.Delta;
        if (seconds > 0f)
        {
            Walk(surface.Grid, seconds);
        }
    }

    private static void Separate(NavAgent first, NavAgent second, Vector2 apart, float strength)
    {
        var overlap = first.Radius + second.Radius - apart.Length();
        if (overlap <= 0.02f)
        {
            return;
        }

        // Two who wedge each other in a narrow place squeeze past.
        if (first.IsWalking && second.IsWalking && (first.IsSqueezing || second.IsSqueezing))
        {
            return;
        }

        // The push is slanted, so that two who meet head on slip past each other.
        var direction = apart.LengthSquared() > 1e-8f ? apart.Normalized : Vector2.UnitX;
        var slant = first.IsWalking || second.IsWalking ? 0.5f : 0f;
        var push = new Vector3(direction.X - direction.Y * slant, 0f, direction.Y + direction.X * slant) * overlap * strength;
        var firstYields = first.IsWalking != second.IsWalking
            ? second.IsWalking
            : first.AvoidancePriority > second.AvoidancePriority;
        var share = firstYields ? 0.75f : 0.25f;
        first.Move(-push * share);
        second.Move(push * (1f - share));
    }

    private void Walk(NavGrid grid, float seconds)
    {
        _crowd.Clear();
        foreach (var agent in _agents)
        {
            agent.Advance(seconds);
            if (!grid.IsShelter(agent.Place))
            {
                _crowd.Add((agent, agent.Place));
            }
        }

        var strength = MathF.Min(1f, Stiffness * seconds);
        for (var i = 0; i < _crowd.Count; i++)
        {
            for (var j = i + 1; j < _crowd.Count; j++)
            {
                Separate(_crowd[i].Agent, _crowd[j].Agent, _crowd[j].Place - _crowd[i].Place, strength);
            }
        }
    }
}
