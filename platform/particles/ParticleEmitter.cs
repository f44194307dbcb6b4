namespace Halvorn.Platform;

/// <summary>
/// Sends out particles of one style and draws them as one mesh. Emitters on child objects are further layers of the
/// same effect: they play, stop and take their colour with it. Disabling an emitter clears its particles.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    /// <summary>An emitter never holds more particles than this.</summary>
    public const int Capacity = 256;

    private const float SteadyAge = 0.5f;

    private Particle[] _particles = [];
    private Color _color = Color.White;
    private bool _isBurstDue;
    private float _elapsed;
    private float _owed;

    public bool PlaysOnEnable { get; set; }
    public bool IsEmitting { get; private set; }

    /// <summary>The living particles of this layer.</summary>
    public int Count { get; private set; }

    /// <summary>Multiplies the colours of the style, in all layers.</summary>
    public Color StartColor
    {
        get => _color;
        set => ForEachLayer(value, static (layer, color) => layer._color = color);
    }

    private bool IsCarried => style.IsCarried || Owner.IsInterface;

    /// <summary>Starts all layers anew. The burst comes late in the frame, so the object may still be placed.</summary>
    public void Play() => ForEachLayer(true, static (layer, on) => layer.Switch(on));

    /// <summary>Ends the emission of all layers; what is in the air lives out its life.</summary>
    public void Stop() => ForEachLayer(false, static (layer, on) => layer.Switch(on));

    /// <summary>Sends out particles of this layer at once, whether it plays or not.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, Capacity - Count);
        if (Count + count > _particles.Length)
        {
            Array.Resize(ref _particles, (int)BitOperations.RoundUpToPowerOf2((uint)(Count + count)));
        }

        for (var i = 0; i < count; i++)
        {
            _particles[Count++] = Place(Engine.State<ParticleChance>().Roll(style, Owner.IsInterface));
        }
    }

    public override void Submit(List<MeshDraw> draws, in Viewpoint viewpoint)
    {
        if (Count == 0)
        {
            return;
        }

        var mesh = Engine.State<ParticleBatch>().Build(_particles.AsSpan(0, Count), style, Space(), viewpoint);
        if (viewpoint.Sees(mesh, Matrix4x4.Identity))
        {
            draws.Add(new MeshDraw(mesh, Matrix4x4.Identity, style.Material) { Color = _color });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Switch(false);
        Count = 0;
    }

    protected override void OnLateUpdate()
    {
        if (Count == 0 && !IsEmitting)
        {
            return;
        }

        var delta = Owner.IsInterface ? Clock.UnscaledDelta : Clock.Delta;
        if (IsEmitting)
        {
            EmitWhatIsDue(delta);
        }

        Move(delta);
    }

    private void Switch(bool on) => (IsEmitting, _isBurstDue, _elapsed) = (on, on, 0f);

    private void EmitWhatIsDue(float delta)
    {
        if (_isBurstDue)
        {
            _isBurstDue = false;
            Emit(style.IsSteady ? style.Burst - Count : style.Burst);
        }

        _owed += style.Rate * delta;
        Emit((int)_owed);
        _owed %= 1f;
        _elapsed += delta;
        IsEmitting = style.IsSteady || (style.Rate > 0f && _elapsed < style.Duration);
    }

    private void Move(float delta)
    {
        var kept = MathF.Exp(-style.Drag * delta);
        var oldest = style.IsSteady && IsEmitting ? SteadyAge : 1f;
        var living = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age = MathF.Min(particle.Age + delta / particle.Life, oldest);
            particle.Velocity = particle.Velocity * kept - Vector3.Up * (style.Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < 1f)
            {
                _particles[living++] = particle;
            }
        }

        Count = living;
    }

    /// <summary>From the axes of the style to the world.</summary>
    private Matrix4x4 Frame() => style.IsAimed || Owner.IsInterface
        ? Transform.Matrix
        : Matrix4x4.CreateScale(Transform.Scale) * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>From the positions of living particles to the world.</summary>
    private Matrix4x4 Space() => IsCarried ? Frame() : Matrix4x4.Identity;

    private Particle Place(Particle particle)
    {
        if (!IsCarried)
        {
            var frame = Frame();
            particle.Position = Vector3.Transform(particle.Position, frame);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, frame);
            particle.Size *= frame.X.AsVector3().Length();
        }

        return particle;
    }

    private void ForEachLayer<T>(T argument, Action<ParticleEmitter, T> act)
    {
        act(this, argument);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Get<ParticleEmitter>()?.ForEachLayer(argument, act);
        }
    }
}
