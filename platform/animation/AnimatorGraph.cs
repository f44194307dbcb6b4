namespace Halvorn.Platform;

/// <summary>
/// The states of an <see cref="Animator"/> and the rules that choose among them. Any state can be played by name.
/// A graph is built once and then shared by all who use it.
/// </summary>
public sealed class AnimatorGraph
{
    internal const float UsualFade = 0.14f;
    private const float QuickFade = 0.06f;

    private readonly Dictionary<string, GraphState> _byName = [];
    private readonly Dictionary<string, GraphState> _byTrigger = [];
    private readonly HashSet<string> _parameters = [];

    public IEnumerable<string> StateNames => States.Select(state => state.Name);

    internal List<GraphState> States { get; } = [];
    internal List<GraphTransition> Transitions { get; } = [];

    public bool HasState(string name) => _byName.ContainsKey(name);

    public bool HasParameter(string name) => _parameters.Contains(name);

    public Clip ClipOf(string state) => _byName[state].Clip;

    /// <summary>What plays when nothing else does. Of the stances whose conditions hold, the one added last wins.</summary>
    public AnimatorGraph Stance(string name, Clip clip, params When[] conditions) =>
        Add(new(name, clip, StateRole.Stance, UsualFade) { Conditions = conditions });

    /// <summary>Plays once with the whole body, then goes on to the next state or else back to what it interrupted.</summary>
    public AnimatorGraph Action(
        string name, Clip clip, string? trigger = null, string? next = null, float fade = QuickFade) =>
        Add(new(name, clip, StateRole.Action, fade) { Trigger = trigger, Next = next });

    /// <summary>Plays once over the current state, on only the joints that its clip names: a swing while running.</summary>
    public AnimatorGraph Gesture(string name, Clip clip, string? trigger = null, float fade = QuickFade) =>
        Add(new(name, clip, StateRole.Gesture, fade) { Trigger = trigger });

    /// <summary>Stays until a transition leads out of it, or a state other than an action or gesture is played.</summary>
    public AnimatorGraph Hold(string name, Clip clip, string? trigger = null, float fade = UsualFade) =>
        Add(new(name, clip, StateRole.Hold, fade) { Trigger = trigger });

    /// <summary>A hold that actions and gestures cannot disturb, such as a death.</summary>
    public AnimatorGraph Ending(string name, Clip clip, float fade = UsualFade) =>
        Add(new(name, clip, StateRole.Ending, fade));

    /// <summary>Paces the state added last by a parameter, at whose normal value the clip plays as authored.</summary>
    public AnimatorGraph PacedBy(string parameter, float normal = 1f)
    {
        var state = States[^1] with { SpeedParameter = parameter, NormalSpeed = normal };
        States.RemoveAt(States.Count - 1);
        return Add(state);
    }

    /// <summary>Leaves one state for another as soon as the conditions hold. Both must have been added.</summary>
    public AnimatorGraph Transition(string from, string to, params When[] conditions)
    {
        Transitions.Add(new(_byName[from].Name, _byName[to].Name, conditions));
        return Accepts([.. conditions.Select(condition => condition.Parameter)]);
    }

    /// <summary>Declares parameters that the game sets although no rule here reads them.</summary>
    public AnimatorGraph Accepts(params string[] parameters)
    {
        _parameters.UnionWith(parameters);
        return this;
    }

    internal GraphState? Find(string name) => _byName.GetValueOrDefault(name);

    internal GraphState? FindByTrigger(string trigger) => _byTrigger.GetValueOrDefault(trigger);

    private AnimatorGraph Add(GraphState state)
    {
        States.Add(state);
        _byName[state.Name] = state;
        if (state.Trigger is { } trigger)
        {
            _byTrigger[trigger] = state;
        }

        string?[] parameters = [state.Trigger, state.SpeedParameter, .. state.Conditions.Select(each => each.Parameter)];
        return Accepts([.. parameters.OfType<string>()]);
    }
}
