namespace Halvorn.Content;

/// <summary>
/// The layers from which effects are put together. Sizes and reaches are in the units of the effect's place.
/// </summary>
internal static class EffectLayers
{
    public static readonly Color Lemon = Color.Hex(0xFFEE70);
    public static readonly Color Violet = Color.Hex(0xB06CF5);
    public static readonly Color Pink = Color.Hex(0xFF7BC1);
    public static readonly Color[] Party =
        [Palette.Gold, Palette.Go, Palette.Blue, Palette.Alarm, Palette.Orange, Violet, Pink];

    /// <summary>Springs to full size, lingers and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Smooth((0f, 0.35f), (0.15f, 1f), (0.55f, 0.85f), (1f, 0f));

    public static readonly Curve Swell = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
    public static readonly Curve Fade = Curve.Linear((0.35f, 1f), (1f, 0f));

    private const float Drag = 6f;

    private static readonly Curve Widen = Curve.Smooth((0f, 0.2f), (0.3f, 0.75f), (1f, 1f));

    /// <summary>Particles that fly apart and slow down within about the reach.</summary>
    public static ParticleStyle Scatter(Mesh shape, int count, float size, float reach, params Color[] colors) => new(shape)
    {
        Burst = count,
        Life = (0.4f, 0.65f),
        Size = (size * 0.6f, size),
        Speed = (reach * Drag * 0.55f, reach * Drag),
        Drag = Drag,
        Colors = colors,
        Growth = Pop,
    };

    public static ParticleStyle Stars(int count, float size, float reach) =>
        Scatter(ParticleShapes.Star, count, size, reach, Palette.Gold, Lemon) with
        {
            Spin = (120f, 360f),
            Life = (0.5f, 0.75f),
        };

    public static ParticleStyle Twinkles(int count, float size, float reach, params Color[] colors) =>
        Scatter(ParticleShapes.Twinkle, count, size, reach, colors) with { Facing = ParticleFacing.Upright };

    public static ParticleStyle Sparks(int count, float size, float reach, params Color[] colors) =>
        Scatter(ParticleShapes.Streak, count, size, reach, colors) with
        {
            Facing = ParticleFacing.Flight,
            Life = (0.2f, 0.36f),
        };

    /// <summary>Smoke that rolls outward over the ground.</summary>
    public static ParticleStyle Puffs(int count, float size, float reach, params Color[] colors) =>
        Scatter(ParticleShapes.Puff, count, size, reach, colors) with
        {
            Facing = ParticleFacing.Upright,
            Spread = (55f, 90f),
            Gravity = -4f,
            Radius = reach * 0.25f,
        };

    /// <summary>Things that are thrown up and fall back.</summary>
    public static ParticleStyle Fountain(Mesh shape, int count, float size, float speed, params Color[] colors) =>
        Scatter(shape, count, size, 0f, colors) with
        {
            Life = (0.55f, 0.8f),
            Speed = (speed * 0.6f, speed),
            Spread = (10f, 45f),
            Spin = (150f, 400f),
            Gravity = speed * 2.2f,
            Drag = 0f,
        };

    public static ParticleStyle Flash(float size, Color color, float life = 0.18f) =>
        new(ParticleShapes.Bang) { Burst = 1, Life = (life, life), Size = (size, size), Colors = [color], Growth = Pop };

    /// <summary>A ring that widens and fades, facing the eye.</summary>
    public static ParticleStyle Halo(float size, Color color, float life = 0.35f) => new(ParticleShapes.Ring)
    {
        Burst = 1,
        Life = (life, life),
        Size = (size, size),
        Colors = [color],
        Growth = Widen,
        Opacity = Fade,
    };

    /// <summary>The same ring on the ground.</summary>
    public static ParticleStyle Ripple(float size, Color color, float life = 0.4f) => Halo(size, color, life).OnGround();

    /// <summary>One shape that fades in, and stays and turns until the effect stops.</summary>
    public static ParticleStyle Steady(Mesh shape, float size, Color color, float spin = 0f) => new(shape)
    {
        Burst = 1,
        IsSteady = true,
        IsCarried = true,
        Life = (0.6f, 0.6f),
        Size = (size, size),
        Spin = (spin, spin),
        Colors = [color],
        Opacity = Swell,
    };

    /// <summary>Shapes that keep appearing in a box, and drift up.</summary>
    public static ParticleStyle Motes(Mesh shape, float rate, float size, Vector3 area, float rise, params Color[] colors) =>
        new(shape)
        {
            Rate = rate,
            Life = (0.6f, 1f),
            Size = (size * 0.55f, size),
            Speed = (rise * 0.6f, rise),
            Spread = (0f, 12f),
            Area = area,
            Facing = ParticleFacing.Upright,
            Colors = colors,
            Growth = Swell,
        };

    public static ParticleStyle OnGround(this ParticleStyle style) =>
        style with { Facing = ParticleFacing.Ground, Origin = new(0f, 0.06f, 0f) };

    public static ParticleStyle Raised(this ParticleStyle style, float height) => style with
    {
        Origin = new(0f, height, 0f),
    };

    /// <summary>Draws the layer in front of the body in which it starts; a greater lift is further in front.</summary>
    public static ParticleStyle InFront(this ParticleStyle style, float lift = 1.2f) => style with { Lift = lift };

    /// <summary>Sends the layer along the object's forward axis, within a cone.</summary>
    public static ParticleStyle Aimed(this ParticleStyle style, float cone) =>
        style with { IsAimed = true, Direction = Vector3.Forward, Spread = (0f, cone) };

    /// <summary>Turns a burst into a stream.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float rate, float seconds = float.PositiveInfinity) =>
        style with { Burst = 0, Rate = rate, Duration = seconds };
}
