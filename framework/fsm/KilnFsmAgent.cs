/*
 * Runs a state machine over component states: OnCreate builds a child object for each preset item,
 * OnUpdate executes the current state, and PerformState moves between states. A state is known by
 * its position in _states. The preset, the transitions and the default index refer to that
 * position, so building keeps the preset's order and removal renumbers. AddState and PerformState
 * both make a state current through Enter, but only PerformState calls Exit; removing or clearing
 * drops the current state without it.
 */
namespace Kilnworks.Fsm;

/// <summary>A state machine whose states are child objects, addressed by their index.</summary>
public sealed class KilnFsmAgent : Component
{
    public KilnFsmPreset? finiteStateMachinePreset;

    /// <summary>Warns of duplicates and of refused switches.</summary>
    public bool debugLog;

    private readonly List<KilnFsmState> _states = [];
    private readonly List<Pair> _transitions = [];

    public KilnFsmState? CurrentState { get; private set; }

    /// <summary>-1 while no state is current.</summary>
    public int CurrentStateIndex => CurrentState is null ? -1 : _states.IndexOf(CurrentState);

    /// <summary>The first state that the preset marks as default, or -1.</summary>
    public int DefaultStateIndex { get; private set; } = -1;

    public bool Contains(KilnFsmState aState) => _states.Contains(aState);

    /// <summary>A default state is entered at once, without the current one being left.</summary>
    public void AddState(KilnFsmState aState, bool aIsDefault = false)
    {
        if (Contains(aState))
        {
            Warn($"Can't to add state `{aState.Name}` because it is already exists!");
            return;
        }

        _states.Add(aState);
        if (aIsDefault)
        {
            Enter(aState);
        }
    }

    /// <summary>Destroys the state and drops its transitions. The states behind it move down, and theirs follow.</summary>
    public void RemoveState(KilnFsmState aState)
    {
        var index = _states.IndexOf(aState);
        if (index < 0)
        {
            return;
        }

        aState.Owner.Destroy();
        _states.RemoveAt(index);
        // Compares old positions, so it has to run before the renumbering; afterwards the next
        // state's pairs would carry this index too.
        _transitions.RemoveAll(aPair => aPair.from == index || aPair.to == index);
        for (var i = 0; i < _transitions.Count; i++)
        {
            // Positions above the removed one drop by one: with state 1 gone, the pair 0 to 3
            // becomes 0 to 2.
            _transitions[i] = new Pair(Renumber(_transitions[i].from), Renumber(_transitions[i].to));
        }

        // A default of -1 passes through Renumber unchanged, since it is below any found index.
        DefaultStateIndex = DefaultStateIndex == index ? -1 : Renumber(DefaultStateIndex);
        CurrentState = CurrentState == aState ? null : CurrentState;

        int Renumber(int aOld) => aOld > index ? aOld - 1 : aOld;
    }

    public void Clear()
    {
        (CurrentState, DefaultStateIndex) = (null, -1);
        _states.ForEach(static aState => aState.Owner.Destroy());
        _states.Clear();
        _transitions.Clear();
    }

    public bool ContainsTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Contains(new Pair(aFromStateIndex, aToStateIndex));

    /// <summary>A pair that is already listed is listed again.</summary>
    public void AddTransition(int aFromStateIndex, int aToStateIndex)
    {
        if (ContainsTransition(aFromStateIndex, aToStateIndex))
        {
            Warn($"Transition from `{NameOf(aFromStateIndex)}` to `{NameOf(aToStateIndex)} already exists!");
        }

        _transitions.Add(new Pair(aFromStateIndex, aToStateIndex));
    }

    /// <summary>
    /// Takes out one entry, so a pair that was listed twice still allows the switch after one call.
    /// </summary>
    public void RemoveTransition(int aFromStateIndex, int aToStateIndex) =>
        _transitions.Remove(new Pair(aFromStateIndex, aToStateIndex));

    /// <summary>Switches along a listed transition, or by force, and tells whether it did.</summary>
    public bool PerformState(int aToStateIndex, bool aForce = false)
    {
        var target = _states.ElementAtOrDefault(aToStateIndex);
        // Force skips the transition check but not the need for a target: an index outside the
        // list gives null and is refused. With no current state the pair sought starts at -1, so
        // only force or a pair listed from -1 gets through.
        if (target is null || !(aForce || ContainsTransition(CurrentStateIndex, aToStateIndex)))
        {
            Warn($"Can't find transition from `{CurrentState?.Name}` to `{target?.Name}` state!");
            return false;
        }

        if (CurrentState is { } left)
        {
            // Exit runs while the old state is still current and its object still active.
            left.Exit();
            left.Owner.Active = false;
        }

        Enter(target);
        return true;
    }

    protected override void OnCreate()
    {
        if (finiteStateMachinePreset is not { } preset)
        {
            A.Warning($"KilnFsmAgent `{Name}` have no FSM preset.");
            return;
        }

        DefaultStateIndex = preset.states.FindIndex(static aItem => aItem.isDefault);
        // Stops at the first item that cannot be built: the states before it stay, and no
        // transitions are added.
        if (preset.states.TrueForAll(aItem => TryBuild(aItem, preset)))
        {
            preset.transitions.ForEach(aItem => AddTransition(aItem.fromStateIndex, aItem.toStateIndex));
        }
    }

    protected override void OnUpdate() => CurrentState?.Execute();

    private bool TryBuild(KilnFsmPreset.StateItem aItem, KilnFsmPreset aPreset)
    {
        if (aItem.prefab?.Instantiate(Transform) is not { } copy)
        {
            A.Assert(true, $"KilnFsmAgent `{aPreset.Name}` have no state prefab for `{aItem.name}` state!");
            return false;
        }

        copy.Name = aItem.name;
        if (copy.Get<KilnFsmState>() is not { } state)
        {
            A.Assert(true, $"State `{copy.Name}` has no `KilnFsmState` component!");
            return false;
        }

        // Create and the switch-off must precede AddState, which enters a default state at once.
        // Otherwise Enter would run before Create, and the switch-off would hide the current
        // state.
        state.Create(Owner);
        copy.Active = false;
        AddState(state, aItem.isDefault);
        return true;
    }

    private void Enter(KilnFsmState aState)
    {
        // Set before the state's own Enter runs, so a switch made inside that call leaves from
        // this state.
        CurrentState = aState;
        aState.Owner.Active = true;
        aState.Enter();
    }

    private string? NameOf(int aIndex) => _states.ElementAtOrDefault(aIndex)?.Name;

    private void Warn(string aMessage)
    {
        if (debugLog)
        {
            A.Warning(aMessage);
        }
    }

    private readonly record struct Pair(int from, int to);
}
