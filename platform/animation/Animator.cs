namespace Halvorn.Platform;

/// <summary>
/// Moves the joints at and below its object by the states of a graph. Unknown names are harmless. While it is off or
/// inactive it takes orders, but its time stands still.
/// </summary>
public sealed class Animator : ClipPerformer
{
    private const float RecoveryFade = 0.3f;
    private const float GoldenRatio = 0.618034f;

    private readonly Dictionary<string, float> _values = [];
    private readonly Playhead _bodyPlayhead;
    private readonly Playhead _gesturePlayhead;
    private PoseMixer? _mixer;
    private GraphState? _state;
    private GraphState? _gesture;
    private GraphState? _interruptedHold;

    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        _bodyPlayhead = new Playhead(Raise);
        _gesturePlayhead = new Playhead(Raise);
    }

    /// <summary>Raised every frame once the clips have set the joints: the moment to call <see cref="Reach"/>.</summary>
    public event Action? Posed;

    public AnimatorGraph Graph { get; }

    /// <summary>The state of the whole body.</summary>
    public string? State => _state?.Name;

    /// <summary>The gesture that plays over the state, if any.</summary>
    public string? Gesture => _gesture?.Name;

    /// <summary>Replaces some states' clips. The current state goes on from where it is.</summary>
    public ClipOverrides? Overrides
    {
        get;
        set
        {
            field = value;
            if (_state is not null && ClipOf(_state) != _bodyPlayhead.Clip)
            {
                Enter(_state, AnimatorGraph.UsualFade, _bodyPlayhead.Progress);
            }
        }
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1f : 0f);

    public void Set(string parameter, float value)
    {
        if (!Graph.HasParameter(parameter))
        {
            NoteUnknown(parameter);
        }

        _values[parameter] = value;
    }

    public float ValueOf(string parameter) => _values.GetValueOrDefault(parameter);

    /// <summary>Plays the state that has this trigger.</summary>
    public void Fire(string trigger)
    {
        if (Graph.FindByTrigger(trigger) is { } state)
        {
            Play(state);
        }
        else if (!Graph.HasParameter(trigger))
        {
            NoteUnknown(trigger);
        }
    }

    /// <summary>Fades to a state. An action or gesture that already plays starts again; any other state goes on.</summary>
    public void Play(string state)
    {
        if (Graph.Find(state) is { } found)
        {
            Play(found);
        }
        else
        {
            NoteUnknown(state);
        }
    }

    /// <summary>
    /// Brings a hand to a world point until the next frame's pose, by turning the joints "ArmR" and, if there is one,
    /// "ForearmR" above "HandR" (or their left twins).
    /// </summary>
    public void Reach(BodySide side, Vector3 target, float weight = 1f)
    {
        var isLeft = side == BodySide.Left;
        if (_mixer?.Skeleton is { } joints
            && joints.Find(isLeft ? "ArmL" : "ArmR") is { } shoulder
            && joints.Find(isLeft ? "HandL" : "HandR") is { } hand)
        {
            var bend = Transform.Rotation.Rotate(new Vector3(isLeft ? -1f : 1f, -0.8f, -0.4f));
            var elbow = joints.Find(isLeft ? "ForearmL" : "ForearmR");
            ArmSolver.Reach(shoulder, elbow, hand, Vector3.Lerp(hand.Position, target, Maths.Clamp01(weight)), bend);
        }
    }

    protected override void OnEnable() => _mixer?.Recover(RecoveryFade);

    protected override void OnStart()
    {
        FollowRules();
        _mixer = new PoseMixer(new Skeleton(Transform));
        foreach (var state in Graph.States)
        {
            _mixer.Include(state.Clip);
        }

        Show(0f);
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.Delta;
        FollowRules();
        _bodyPlayhead.Advance(seconds * PaceOf(_state));
        _gesturePlayhead.Advance(seconds * PaceOf(_gesture));
        if (IsRunning)
        {
            Show(seconds);
        }
    }

    private void Show(float seconds)
    {
        _mixer!.Show(_bodyPlayhead, _gesturePlayhead, seconds);
        Posed?.Invoke();
    }

    private void Play(GraphState state)
    {
        var isBrief = state.Role is StateRole.Action or StateRole.Gesture;
        if (isBrief ? _state?.Role == StateRole.Ending : ReferenceEquals(state, _state))
        {
            return;
        }

        if (state.Role == StateRole.Gesture)
        {
            SetGesture(state, state.Fade);
            return;
        }

        if (state.Role is StateRole.Action or StateRole.Ending)
        {
            SetGesture(null, state.Fade);
        }

        _interruptedHold = !isBrief ? null : _state?.Role == StateRole.Hold ? _state : _interruptedHold;
        Enter(state, state.Fade);
    }

    private void FollowRules()
    {
        if (_gesture is not null && _gesturePlayhead.HasEnded)
        {
            SetGesture(null, AnimatorGraph.UsualFade);
        }

        foreach (var transition in Graph.Transitions)
        {
            if (transition.From == State && AllHold(transition.Conditions))
            {
                Play(transition.To);
                return;
            }
        }

        var isActionOver = _state?.Role == StateRole.Action && _bodyPlayhead.HasEnded;
        if (isActionOver && (_state!.Next ?? _interruptedHold?.Name) is { } next)
        {
            Play(next);
        }
        else if ((isActionOver || _state is null or { Role: StateRole.Stance }) && ChooseStance() is { } stance
            && !ReferenceEquals(stance, _state))
        {
            // Loops begin at a point of each animator's own, so that a crowd does not move in step.
            Enter(stance, stance.Fade, ClipOf(stance).Loops ? Serial % 1000 * GoldenRatio % 1f : 0f);
        }
    }

    private GraphState? ChooseStance()
    {
        for (var i = Graph.States.Count - 1; i >= 0; i--)
        {
            if (Graph.States[i] is { Role: StateRole.Stance } stance && AllHold(stance.Conditions))
            {
                return stance;
            }
        }

        return null;
    }

    private bool AllHold(When[] conditions)
    {
        foreach (var (parameter, value) in conditions)
        {
            if (ValueOf(parameter) != value)
            {
                return false;
            }
        }

        return true;
    }

    private void Enter(GraphState state, float fade, float progress = 0f)
    {
        _state = state;
        _bodyPlayhead.Start(ClipOf(state), progress);
        _mixer?.BeginFade(fade);
    }

    private void SetGesture(GraphState? gesture, float fade)
    {
        _gesture = gesture;
        _gesturePlayhead.Start(gesture is null ? null : ClipOf(gesture));
        _mixer?.BeginFade(fade);
    }

    private Clip ClipOf(GraphState state) => Overrides?[state.Name] ?? state.Clip;

    private float PaceOf(GraphState? state) =>
        state?.SpeedParameter is { } parameter && _values.TryGetValue(parameter, out var value)
            ? value / state.NormalSpeed : 1f;
}
