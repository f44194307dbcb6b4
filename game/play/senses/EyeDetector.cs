/*
 * Searches for targets about five times a second in OnUpdate, and redraws the cone every frame in
 * OnLateUpdate. A sighting is kept on both sides: the target in CurrentVisibleTargets here, and
 * this eye in the target's observers, which HideObject reads. FindVisibleTargets keeps the two in
 * step while the eye is enabled. Searching and drawing share the radius, the angle and the
 * obstacle mask, so the picture follows what the eye can see.
 */
namespace Vexmoor;

/// <summary>A vision cone: lists the marked things that it sees, and draws itself with the renderer beside it.</summary>
public sealed class EyeDetector : Component
{
    /// <summary>
    /// Also the size of the overlap buffer, so one search examines at most 20 colliders, counting
    /// those that turn out to be unmarked or out of sight.
    /// </summary>
    public const int MAX_VISIBLE_TARGETS = 20;
    public const string COLOR_PROPERTY = "_Color";

    private const float SearchPeriod = 0.2f;
    private const float ColorFadeSeconds = 0.05f;
    private const float StartAlpha = 0.8f;
    private const float EndAlpha = 0.3f;

    /// <summary>In the order in which they came into view.</summary>
    public readonly List<EyeDetectableObject> CurrentVisibleTargets = [];

    public float viewRadius;

    /// <summary>The full opening, in degrees.</summary>
    public float viewAngle;

    /// <summary>Widens the angle once, when the eye starts.</summary>
    public float viewMultiplier = 1f;

    public LayerMask targetMask;
    public LayerMask obstacleMask;
    public bool NoMesh;

    /// <summary>Rays per degree of the drawn cone.</summary>
    public float meshResolution = 0.25f;

    /// <summary>
    /// Filled afresh by each search with what is seen now; whatever is listed but missing here has
    /// left the view.
    /// </summary>
    private readonly List<EyeDetectableObject> _staying = [];
    private readonly Collider[] _inRadius = new Collider[MAX_VISIBLE_TARGETS];
    private readonly Mesh _viewMesh = new();
    private MeshRenderer? _renderer;
    private Vector3 _targetPointOffset;
    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private Tween? _colorTween;
    private float _sinceSearch;

    /// <summary>Raised once for each target that comes into view or leaves it.</summary>
    public event Action? OnTargetsChanged;

    /// <summary>How far above its position a target is aimed at.</summary>
    public float YOffsetOfTarget { get; set; } = 0.3f;

    public Color StartMeshColor { get; set; }

    /// <summary>
    /// Measured from straight ahead in the eye's own space: 0 gives (0, 0, 1) and 90 gives (1, 0,
    /// 0). ViewCast turns the result into the world.
    /// </summary>
    public static Vector3 DirFromAngle(float aAngleInDegrees)
    {
        var (sin, cos) = MathF.SinCos(aAngleInDegrees * Maths.DegToRad);
        return new Vector3(sin, 0f, cos);
    }

    /// <summary>
    /// Taking the mesh away also stops the rays of DrawCone, because OnLateUpdate checks for it.
    /// </summary>
    public void SetMeshEnabled(bool aValue) => _renderer?.Mesh = aValue ? _viewMesh : null;

    public void SetMaterial(Material aMaterial) => _renderer?.Material = aMaterial;

    /// <summary>An animated change is always quick, whatever the duration.</summary>
    public void SetMeshColor(Color aColor, bool aAnimate = false, float aDuration = 0f)
    {
        // A fade still running would go on writing its own colour over the new one.
        _colorTween?.Kill();
        if (aAnimate && _renderer is { } cone)
        {
            _colorTween = Tween.Of(cone, () => cone.Color, aValue => cone.Color = aValue, aColor, ColorFadeSeconds);
        }
        else
        {
            _renderer?.Color = aColor;
        }
    }

    /// <summary>
    /// A miss still returns a point, at the full radius, so DrawCone has a rim point for every
    /// angle.
    /// </summary>
    public ViewCastInfo ViewCast(float aAngle)
    {
        var (origin, direction) = (Transform.Position, Transform.Rotation.Rotate(DirFromAngle(aAngle)));
        return Physics.Ray(origin, direction, viewRadius, obstacleMask, out var hit)
            ? new ViewCastInfo(true, hit.Point, hit.Distance, aAngle)
            : new ViewCastInfo(false, origin + direction * viewRadius, viewRadius, aAngle);
    }

    protected override void OnCreate() => _renderer = Get<MeshRenderer>();

    /// <summary>
    /// The first search after enabling comes a whole search period later.
    /// </summary>
    protected override void OnEnable() => _sinceSearch = 0f;

    protected override void OnStart()
    {
        SetMeshEnabled(true);
        // A colour set on the renderer's properties wins over the material's; without a renderer
        // it is white.
        StartMeshColor = _renderer?.Properties.GetColor(COLOR_PROPERTY, _renderer.Material.Color) ?? Color.White;
        // Worked out once, so YOffsetOfTarget has to be set before the eye starts.
        _targetPointOffset = Vector3.Up * YOffsetOfTarget;
        viewAngle *= viewMultiplier;
    }

    protected override void OnUpdate()
    {
        _sinceSearch += Clock.Delta;
        if (_sinceSearch >= SearchPeriod)
        {
            _sinceSearch = 0f;
            FindVisibleTargets();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!NoMesh && _renderer is { Mesh: not null, Enabled: true })
        {
            DrawCone();
        }
    }

    protected override void OnDisable()
    {
        // The list itself is kept, so a target still in view after the pause raises no change,
        // while nobody counts as observed by a disabled eye.
        foreach (var target in CurrentVisibleTargets)
        {
            target.observers.Remove(this);
        }
    }

    private void FindVisibleTargets()
    {
        _staying.Clear();
        var count = Physics.Overlap(Transform.Position, viewRadius, targetMask, _inRadius);
        foreach (var collider in _inRadius.AsSpan(0, count))
        {
            // Whatever is skipped here stays out of _staying, so a listed target that turns
            // invisible or goes behind an obstacle is dropped below.
            if (collider.Get<EyeDetectableObject>() is not { visible: true } target || !Sees(collider.Transform))
            {
                continue;
            }

            _staying.Add(target);

            // Also for one that is listed: the list outlasts a pause of the eye, but being observed does not.
            if (!target.observers.Contains(this))
            {
                target.observers.Add(this);
            }

            if (!CurrentVisibleTargets.Contains(target))
            {
                CurrentVisibleTargets.Add(target);
                OnTargetsChanged?.Invoke();
            }
        }

        for (var i = 0; i < CurrentVisibleTargets.Count; i++)
        {
            var target = CurrentVisibleTargets[i];
            if (!_staying.Contains(target))
            {
                // Stepping back makes up for the shift: after removing index 1, the old index 2
                // stands at 1 and is looked at next. Both lists are updated before the event goes
                // out.
                CurrentVisibleTargets.RemoveAt(i--);
                target.observers.Remove(this);
                OnTargetsChanged?.Invoke();
            }
        }
    }

    private bool Sees(Transform aTarget)
    {
        var (origin, offset) = (Transform.Position, aTarget.Position - Transform.Position);
        var direction = offset + _targetPointOffset;
        // The eye does not see whoever carries it. The opening counts half to each side, so 90
        // degrees reaches 45 either way. The ray ends at about the target's distance, so that
        // obstacles behind it do not hide it.
        return !Transform.IsUnder(aTarget)
            && Transform.Forward.AngleTo(direction) < viewAngle / 2f
            && !Physics.Ray(origin, direction, offset.Length(), obstacleMask, out _);
    }

    private void DrawCone()
    {
        // Past a full turn the cone would only be drawn over itself.
        var angle = MathF.Min(viewAngle, 360f);
        // An angle of 80 at 0.25 rays per degree gives 20 steps. At least one is kept, as the
        // angle is divided by this number below.
        var steps = Math.Max(1, Maths.Round(angle * meshResolution));
        // One vertex for the eye and steps + 1 for the rim; the arrays are reused until the number
        // of steps changes.
        if (_vertices.Length != steps + 2)
        {
            Resize(steps);
        }

        var rimColor = Color.White.WithAlpha(EndAlpha).Packed;
        for (var i = 0; i <= steps; i++)
        {
            // With 80 degrees and 20 steps the rays go from -40 to 40, 4 degrees apart. Each stops
            // at the first obstacle, which cuts the cone's shadow behind it.
            var rim = ViewCast(angle / steps * i - angle / 2f).point;
            // The hit is in world space, but the mesh is drawn in the eye's own.
            _vertices[i + 1] = new Vertex(Transform.ToLocal(rim), Vector3.Up, rimColor);
        }

        _viewMesh.Set(_vertices, _indices);
    }

    private void Resize(int aSteps)
    {
        (_vertices, _indices) = (new Vertex[aSteps + 2], new int[aSteps * 3]);
        // The tip never moves in local space, so it is written here and left alone by DrawCone.
        // Its higher alpha makes the cone fade towards the rim.
        _vertices[0] = new Vertex(Vector3.Zero, Vector3.Up, Color.White.WithAlpha(StartAlpha).Packed);
        // The first corner of each triangle keeps the array's default 0, which is the tip. For 20
        // steps the last triangle is 0, 20, 21, ending on the last of 22 vertices.
        for (var i = 0; i < aSteps; i++)
        {
            (_indices[i * 3 + 1], _indices[i * 3 + 2]) = (i + 1, i + 2);
        }
    }
}
