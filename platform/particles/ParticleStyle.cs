namespace Halvorn.Platform;

/// <summary>
/// How an emitter's particles are born, fly and look. A pair is a range from which each particle draws its value.
/// Lengths are in the emitter's units: those of the world, or those of the interface under a widget.
/// </summary>
/// <param name="Shape">A flat mesh in the x-y plane, about one unit across, that faces -z.</param>
public sealed record ParticleStyle(Mesh Shape)
{
    private static readonly Curve One = Curve.Linear((0f, 1f));

    /// <summary>The particles that each playing begins with.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds the rate lasts.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Holds the burst at the middle of its life until the emitter stops, as for a glow.</summary>
    public bool IsSteady { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);
    public (float Min, float Max) Size { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The degrees between <see cref="Direction"/> and a particle's heading; 90 to 90 makes a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0f, 180f);

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The middle of the box in which particles are born.</summary>
    public Vector3 Origin { get; init; }

    /// <summary>Half the size of that box.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its heading a particle starts.</summary>
    public float Radius { get; init; }

    /// <summary>Whether origin, area and direction turn with the object, as for a muzzle. Otherwise up stays up.</summary>
    public bool IsAimed { get; init; }

    /// <summary>Whether living particles move along with the object. Under a widget they always do.</summary>
    public bool IsCarried { get; init; }

    /// <summary>The downward acceleration; what is negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost: a particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>
    /// Draws the particles this much nearer to the eye, so that the body they come from does not hide them.
    /// </summary>
    public float Lift { get; init; }

    public ParticleFacing Facing { get; init; }
    public Material Material { get; init; } = Material.Veil;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that a particle turns into over its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>A factor on the size, over a life of 0..1.</summary>
    public Curve Growth { get; init; } = One;

    /// <summary>A factor on the alpha, over a life of 0..1.</summary>
    public Curve Opacity { get; init; } = One;
}
