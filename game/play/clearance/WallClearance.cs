namespace Halvorn;

/// <summary>
/// Keeps what a figure draws out of the walls and shut doors beside it. The body stops at a wall, but arms, horns and
/// a held weapon reach further. So once the figure is posed, a held weapon is raised, free hands are drawn back, and
/// whatever still reaches into a wall moves the model, never the body, away from it. Between two walls that leave it
/// too little room, the model is drawn smaller. A held weapon also stays under the top of a low wall beyond it, as
/// the camera sees it: above that line it would seem to stand on the wall's far side.
/// </summary>
public sealed class WallClearance : Component
{
    private const float WaistHeight = 0.5f;
    private const float RaiseStep = 15f;
    private const float MostRaise = 90f;
    private const float MostLean = 165f;
    private const int Refinements = 4;
    private const float LeastSize = 0.6f;
    private const float Opposed = -0.7f;

    // How far back from a far wall the model may go to keep the weapon under its top. An eye far off, as in a
    // cut-scene, sees over the wall at a slant that would take it much further.
    private const float MostStepBack = 1f;

    /// <summary>What moves away from walls. It is put back under the body as soon as they let it.</summary>
    public Transform model;

    public LayerMask walls;

    /// <summary>The walls that are drawn lower than their colliders reach, no higher than <see cref="wallHeight"/>.</summary>
    public LayerMask lowWalls;

    public float wallHeight = float.MaxValue;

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
                MoveClear(null);
            }

            return;
        }

        var (weapon, seconds) = (_weapons?.activeWeapon?.modelHolder, Clock.Delta);
        (_shift, _size) = (_shift.Approach(Vector3.Zero, returnSpeed * seconds), MathF.Min(1f, _size + growSpeed * seconds));
        Place();
        if (isNearWalls)
        {
            _planes.Choose(Waist, _boxes.Gather(model), margin);
            if (weapon is not null && Camera.Main is { } camera)
            {
                _planes.ChooseSights(camera.Transform.Position, lowWalls, wallHeight);
            }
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

        StandClear(weapon);
    }

    /// <summary>
    /// Raises the weapon as little as lets it clear the walls, and lowers it no faster than it may. Before a far wall
    /// that it would show above when held upright, it leans back over the shoulder.
    /// </summary>
    private void RaiseWeapon(Transform aWeapon, float aSeconds)
    {
        var most = _planes.SightCount > 0 ? MostLean : MostRaise;
        var least = MathF.Max(0f, _raise - lowerSpeed * aSeconds);
        var (low, high) = (MathF.Min(least, most), MathF.Min(least, most));
        var (nearest, shallowest) = (MostRaise, float.MaxValue);
        for (var depth = Depth(aWeapon, high); depth > 0f; depth = Depth(aWeapon, high))
        {
            (nearest, shallowest) = depth < shallowest ? (high, depth) : (nearest, shallowest);
            if (high >= most)
            {
                // Nothing clears them, and what still reaches past them steps the model back. Before a far wall
                // that is the raise that reaches least far; before others the weapon is held upright.
                (low, high) = most > MostRaise ? (nearest, nearest) : (MostRaise, MostRaise);
                break;
            }

            (low, high) = (high, MathF.Min(most, high + RaiseStep));
        }

        for (var i = 0; i < Refinements && high > low; i++)
        {
            var middle = (low + high) / 2f;
            (low, high) = Depth(aWeapon, middle) <= 0f ? (low, middle) : (middle, high);
        }

        _raise = high;
        aWeapon.LocalRotation = Pitch(_raise);
    }

    /// <summary>How far the weapon, raised so, reaches past the walls or above the far ones; at most 0 when it clears them.</summary>
    private float Depth(Transform aWeapon, float aRaise)
    {
        aWeapon.LocalRotation = Pitch(aRaise);
        if (_planes.Count == 0)
        {
            return 0f;
        }

        _boxes.Gather(aWeapon);
        return MathF.Max(_boxes.Deepest(_planes.All, margin).Depth, MathF.Min(MostStepBack, _boxes.Deepest(_planes.Sights, margin).Depth));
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
    /// that it still reaches into, and back until the weapon is under the far walls' tops. Off one wall need not be
    /// into another.
    /// </summary>
    private void StandClear(Transform? aWeapon)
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
        MoveClear(aWeapon);
    }

    /// <summary>Moves the model off every wall that it still reaches into, and back until a weapon held is under the far walls' tops.</summary>
    private void MoveClear(Transform? aWeapon)
    {
        var planes = _planes.All;
        _boxes.Gather(model);
        var moved = Vector3.Zero;
        if (aWeapon is not null)
        {
            foreach (var sight in _planes.Sights)
            {
                var (away, depth) = (sight.Normal.Flat, _boxes.Deepest(new ReadOnlySpan<WallPlane>(in sight), margin, aWeapon).Depth);
                depth = MathF.Min(depth - Vector3.Dot(moved, away), MostStepBack - Vector3.Dot(_shift + moved, away));
                moved += away * MathF.Max(0f, depth);
            }
        }

        // The walls come last: a weapon may show above a far wall rather than the model reach into a near one.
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
