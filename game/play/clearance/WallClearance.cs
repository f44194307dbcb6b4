namespace Halvorn;

/// <summary>
/// Keeps what a figure draws out of the walls and shut doors beside it. The body stops at a wall, but arms, horns and
/// a held weapon reach further. So once the figure is posed, a held weapon is raised, free hands are drawn back, and
/// whatever still reaches into a wall moves the model, never the body, away from it. Between two walls that leave it
/// too little room, the model is drawn smaller.
/// </summary>
public sealed class WallClearance : Component
{
    private const float WaistHeight = 0.5f;
    private const float RaiseStep = 15f;
    private const float MostRaise = 90f;
    private const int Refinements = 4;
    private const float LeastSize = 0.6f;
    private const float Opposed = -0.7f;

    /// <summary>What moves away from walls. It is put back under the body as soon as they let it.</summary>
    public Transform model;

    public LayerMask walls;

    /// <summary>How far from the body a drawn part can reach, a held weapon's tip included.</summary>
    public float reach = 3f;

    /// <summary>What is kept clear before a wall's collider: as far as the drawn wall stands out of it, and a little more.</summary>
    public float margin = 0.17f;

    /// <summary>Metres a second at which the model comes back under the body.</summary>
    public float returnSpeed = 1.5f;

    /// <summary>Degrees a second at which a raised weapon is lowered again.</summary>
    public float lowerSpeed = 180f;

    /// <summary>How much of its size a model that was drawn smaller gets back in a second.</summary>
    public float growSpeed = 1f;

    private readonly WallPlanes _planes = new();
    private readonly DrawnBoxes _boxes = new();
    private Transform[] _parts = [];
    private Vector3[] _partSizes = [];
    private Vector3 _shift;
    private float _raise;
    private float _size = 1f;
    private WeaponSystem? _weapons;
    private Animator? _animator;
    private Ragdoll? _ragdoll;
    private Transform? _leftHand;
    private Transform? _rightHand;

    private bool IsAtRest => _shift == Vector3.Zero && _raise == 0f && _size == 1f;

    /// <summary>Where the walls are looked for: above the feet, or at the hips of a fallen figure, which may lie some way off.</summary>
    private Vector3 Waist => _ragdoll is { IsLimp: true, Bones: [var hips, ..] }
        ? hips.Joint.Position
        : Transform.Position + Vector3.Up * WaistHeight;

    protected override void OnStart()
    {
        _weapons = Get<WeaponSystem>();
        _animator = model.Owner.GetInChildren<Animator>();
        _ragdoll = model.Owner.GetInChildren<Ragdoll>();
        (_leftHand, _rightHand) = (model.Find("HandL"), model.Find("HandR"));
        _parts = [.. model.Children];
        _partSizes = [.. _parts.Select(part => part.LocalScale)];
    }

    protected override void OnLateUpdate()
    {
        var isNearWalls = model.Owner.IsActiveInScene && _planes.Find(Waist, reach, walls);
        if (!isNearWalls && IsAtRest)
        {
            return;
        }

        // A fallen figure is not posed, and its bones stop at the wall's collider, short of the drawn wall. It is only
        // moved off the walls, its bones with it, and stays where that leaves it until it gets up.
        if (_ragdoll is { IsLimp: true })
        {
            if (isNearWalls)
            {
                _planes.Choose(Waist, _boxes.Gather(model), margin);
                MoveClear();
            }

            return;
        }

        var (weapon, seconds) = (_weapons?.activeWeapon?.modelHolder, Clock.Delta);
        (_shift, _size) = (_shift.Approach(Vector3.Zero, returnSpeed * seconds), MathF.Min(1f, _size + growSpeed * seconds));
        Place();
        if (isNearWalls)
        {
            _planes.Choose(Waist, _boxes.Gather(model), margin);
        }

        if (weapon is not null)
        {
            RaiseWeapon(weapon, seconds);
        }
        else
        {
            DrawBack(BodySide.Left, _leftHand);
            DrawBack(BodySide.Right, _rightHand);
        }

        StandClear();
    }

    /// <summary>Raises the weapon as little as lets it clear the walls, and lowers it no faster than it may.</summary>
    private void RaiseWeapon(Transform aWeapon, float aSeconds)
    {
        var least = MathF.Max(0f, _raise - lowerSpeed * aSeconds);
        var (low, high) = (least, least);
        while (high < MostRaise && !Fits(aWeapon, high))
        {
            (low, high) = (high, MathF.Min(MostRaise, high + RaiseStep));
        }

        for (var i = 0; i < Refinements && high > low; i++)
        {
            var middle = (low + high) / 2f;
            (low, high) = Fits(aWeapon, middle) ? (low, middle) : (middle, high);
        }

        _raise = high;
        aWeapon.LocalRotation = Pitch(_raise);
    }

    private bool Fits(Transform aWeapon, float aRaise)
    {
        aWeapon.LocalRotation = Pitch(aRaise);
        return _planes.Count == 0 || _boxes.Gather(aWeapon).Deepest(_planes.All, margin).Depth <= 0f;
    }

    /// <summary>Bends a free arm, so that its hand stops at the wall that it reaches into.</summary>
    private void DrawBack(BodySide aSide, Transform? aHand)
    {
        if (_planes.Count == 0 || _animator is null || aHand?.Parent is not { } forearm)
        {
            return;
        }

        var (depth, plane) = _boxes.Gather(forearm).Deepest(_planes.All, margin);
        if (depth > 0f)
        {
            _animator.Reach(aSide, aHand.Position + _planes.All[plane].Normal * depth);
        }
    }

    /// <summary>
    /// Draws the model smaller where two opposite walls leave it too little room, and then moves it off every wall
    /// that it still reaches into. Off one wall need not be into another.
    /// </summary>
    private void StandClear()
    {
        var planes = _planes.All;
        _boxes.Gather(model);
        for (var i = 0; i < planes.Length; i++)
        {
            for (var j = i + 1; j < planes.Length; j++)
            {
                var squeeze = DepthPast(planes[i]) + DepthPast(planes[j]);
                if (Vector3.Dot(planes[i].Normal, planes[j].Normal) < Opposed && squeeze > 0f)
                {
                    var span = -_boxes.Lowest(-planes[i].Normal) - _boxes.Lowest(planes[i].Normal);
                    _size = MathF.Max(LeastSize, _size * (span - squeeze) / span);
                }
            }
        }

        Place();
        MoveClear();
    }

    /// <summary>Moves the model off every wall that it still reaches into.</summary>
    private void MoveClear()
    {
        var planes = _planes.All;
        _boxes.Gather(model);
        var moved = Vector3.Zero;
        foreach (var plane in planes)
        {
            var depth = DepthPast(plane) - Vector3.Dot(moved, plane.Normal);
            moved += plane.Normal * MathF.Max(0f, depth);
        }

        _shift = (_shift + moved).Flat;
        Place();
    }

    private float DepthPast(in WallPlane aPlane) => _boxes.Deepest(new ReadOnlySpan<WallPlane>(in aPlane), margin).Depth;

    private void Place()
    {
        var parent = model.Parent;
        var local = parent is null ? _shift : parent.ToLocal(parent.Position + _shift);
        model.LocalPosition = new Vector3(local.X, model.LocalPosition.Y, local.Z);
        for (var i = 0; i < _parts.Length; i++)
        {
            _parts[i].LocalScale = _partSizes[i] * _size;
        }
    }

    private static Quaternion Pitch(float aDegrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -aDegrees * Maths.DegToRad);
}
