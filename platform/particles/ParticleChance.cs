namespace Halvorn.Platform;

/// <summary>The particles' own dice, so that a richer effect never changes the course of a seeded game.</summary>
internal sealed class ParticleChance
{
    private const float GoldenShare = 0.618034f;

    private readonly Random _random = new(Engine.Current.Host.Seed);
    private float _turn;

    /// <summary>A newborn particle, in the style's own axes.</summary>
    public Particle Roll(ParticleStyle style, bool isFlat)
    {
        var heading = Heading(style, isFlat);
        var scatter = new Vector3(Within((-1f, 1f)), Within((-1f, 1f)), Within((-1f, 1f)));
        return new Particle
        {
            Position = style.Origin + style.Area * scatter + heading * style.Radius,
            Velocity = heading * Within(style.Speed),
            Color = style.Colors[_random.Next(style.Colors.Length)],
            Size = Within(style.Size),
            Angle = style.Facing == ParticleFacing.Upright ? 0f : Within((0f, MathF.Tau)),
            Spin = Within(style.Spin) * Maths.DegToRad * Sign(),
            Life = Within(style.Life),
        };
    }

    private Vector3 Heading(ParticleStyle style, bool isFlat)
    {
        // Golden steps around the axis, since a handful of random headings would clump to one side.
        _turn = (_turn + GoldenShare) % 1f;
        if (isFlat)
        {
            var side = _turn * 2f - 1f;
            var degrees = MathF.CopySign(float.Lerp(style.Spread.Min, style.Spread.Max, MathF.Abs(side)), side);
            return Rotations.Around(Vector3.Forward, degrees).Rotate(style.Direction);
        }

        // Even in the cosine is even over the sphere.
        var along = Within((MathF.Cos(style.Spread.Min * Maths.DegToRad), MathF.Cos(style.Spread.Max * Maths.DegToRad)));
        var across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        var (sin, cos) = MathF.SinCos(_turn * MathF.Tau);
        return Rotations.Between(Vector3.Up, style.Direction).Rotate(new Vector3(cos * across, along, sin * across));
    }

    private float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    private float Sign() => _random.Next(2) * 2f - 1f;
}
