namespace Halvorn.Platform;

/// <summary>An object's position, rotation and scale, and its place in the hierarchy.</summary>
public sealed class Transform : IDestroyable
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform(SceneObject owner, Transform? above)
    {
        Owner = owner;
        Above = above;
        above?._children.Add(this);
    }

    /// <summary>Raised by the first move, here or above, since the pose in the world was last read.</summary>
    internal event Action? Invalidated;

    public SceneObject Owner { get; }
    public string Name => Owner.Name;
    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>Null at the top of a scene.</summary>
    public Transform? Parent => Above == Owner.Scene.Root?.Transform ? null : Above;

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => _localRotation.Angles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return _rotation;
        }
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale in the world; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => _localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Freshen();
            return ref _matrix;
        }
    }

    /// <summary>The parent, or at the top of a scene the scene's hidden root.</summary>
    internal Transform? Above { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>A world point in local space. Under a scale of zero every point maps to the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Faces a point; a point at the transform's own position changes nothing.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        if (!(worldPoint - Position).IsNearlyZero)
        {
            Rotation = Rotations.Look(worldPoint - Position);
        }
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Above?.IsUnder(ancestor) ?? false);

    /// <summary>The first transform of that name below this one, active or not, in hierarchy order.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Becomes the parent's last child and joins its scene; null means the top of the object's own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        var above = parent ?? Owner.Scene.Root.Transform;
        if (IsDestroyed || above.IsDestroyed || above == Above || above.IsUnder(this))
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Above = above;
        above._children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var outer = above.Scale;
            LocalScale = outer.X * outer.Y * outer.Z == 0f ? _localScale : scale / outer;
        }

        Owner.OnMovedUnder(above.Owner);
    }

    public override string ToString() => Owner.ToString();

    // The link upward stays, so that a destroyed transform still answers where it was.
    internal void Detach() => Above?._children.Remove(this);

    internal void DropChildren() => _children.Clear();

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        Invalidated?.Invoke();
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private void Freshen()
    {
        if (!_isStale)
        {
            return;
        }

        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
            _rotation = parent._rotation * _rotation;
        }

        _isStale = false;
    }
}
