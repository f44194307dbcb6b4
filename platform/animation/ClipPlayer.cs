namespace Halvorn.Platform;

/// <summary>Plays one named clip at a time on its object and those below, without blending.</summary>
public sealed class ClipPlayer : ClipPerformer
{
    private readonly Playhead _playhead;
    private Skeleton? _skeleton;
    private JointSample[] _pose = [];

    public ClipPlayer() => _playhead = new Playhead(Raise);

    public Dictionary<string, Clip> Clips { get; } = [];

    /// <summary>The clip that was last asked for.</summary>
    public string? Current { get; private set; }

    public bool IsPlaying => !_playhead.HasEnded;

    /// <summary>Starts a clip from its beginning; on an inactive object, once that is activated.</summary>
    public void Play(string name)
    {
        if (!Clips.TryGetValue(name, out var clip))
        {
            NoteUnknown(name);
            return;
        }

        Current = name;
        _playhead.Start(clip);
        if (IsRunning && IsStarted)
        {
            Show();
        }
    }

    protected override void OnEnable()
    {
        if (IsStarted && IsPlaying)
        {
            Show();
        }
    }

    protected override void OnStart() => Show();

    protected override void OnUpdate()
    {
        if (IsPlaying)
        {
            _playhead.Advance(Clock.Delta);
            Show();
        }
    }

    private void Show()
    {
        if (_playhead.Clip is not { } clip)
        {
            return;
        }

        _skeleton ??= new Skeleton(Transform);
        _skeleton.SlotsOf(clip);
        Array.Resize(ref _pose, _skeleton.Count);
        Array.Fill(_pose, JointSample.Rest);
        _playhead.Sample(_skeleton, _pose);
        _skeleton.Write(_pose);
    }
}
