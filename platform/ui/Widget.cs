namespace Halvorn.Platform;

/// <summary>A rectangle of the interface. A plain one draws nothing: it groups, fades, clips or takes input.</summary>
public class Widget : Component
{
    private Vector2 _size = new(100f);
    private Anchors? _anchors;
    private Tween? _fade;
    private Tween? _move;
    private Tween? _scale;

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size != value)
            {
                _size = value;
                if (Owner is not null)
                {
                    ResolveBelow(Transform);
                }
            }
        }
    }

    public float Width { get => _size.X; set => Size = _size with { X = value }; }
    public float Height { get => _size.Y; set => Size = _size with { Y = value }; }

    /// <summary>Where in the rectangle the transform lies: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The tint of this widget alone; its alpha also fades everything below.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }
    public Vector3 Position { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
    public float Scale { get => Transform.LocalScale.X; set => Transform.LocalScale = new Vector3(value); }
    public bool Active { get => Owner.Active; set => Owner.Active = value; }

    /// <summary>The place that the layout gives the widget, to which a slide returns.</summary>
    public Vector3 Home { get; set; }

    /// <summary>Whether the widget catches the pointer, keeping it from whatever lies under it.</summary>
    public bool TakesInput { get; set; }

    /// <summary>
    /// Whether it is a text over the world, such as a number or a call. It is drawn inside the screen, clear of what
    /// <see cref="Reserves"/> room, of world labels and of the floating widgets drawn before it, moved up or down as
    /// little as that takes.
    /// </summary>
    public bool Floats { get; set; }

    /// <summary>Whether floating widgets keep out of its rectangle while it is seen, as they do of a banner.</summary>
    public bool Reserves { get; set; }

    /// <summary>
    /// Whether it covers the screen once this opaque, as a full-screen page does; zero for a widget that covers nothing, and
    /// for a dimmer, under which the texts darken with everything else. While it fades in, the texts beneath it fade out in the first half of its fade and the texts of its own
    /// view fade in in the second, so that the two sets are never seen together; pictures fade as they are.
    /// </summary>
    public float CoversAt { get; set; }

    /// <summary>
    /// Whether it is drawn in the bars beside a picture narrower than the window too, where the pointer still plays, as
    /// the touch stick is. Everything else is cut off at the picture's edge.
    /// </summary>
    public bool ReachesBars { get; set; }

    /// <summary>
    /// Whether the texts below it stand on it, as on a button's face, a pill or a card. While a cover takes the texts over,
    /// it and everything below it are seen as much as the texts that stand on it, so that none is seen empty. One within it
    /// carries its own texts; one that has none goes with this one.
    /// </summary>
    public bool CarriesTexts { get; set; }

    /// <summary>Whether what lies below it in the hierarchy is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Higher layers are drawn later; within a layer the hierarchy's order holds. Null keeps the parent's.</summary>
    public int? DrawLayer { get; set; }

    /// <summary>Setting them lays the widget out at once, and again whenever the widget above changes size.</summary>
    public Anchors? Anchors
    {
        get => _anchors;
        set
        {
            _anchors = value;
            Resolve();
        }
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Rect => new(-Pivot * _size, (Vector2.One - Pivot) * _size);

    /// <summary>The upright box around the widget, in interface units from the screen's centre.</summary>
    public Rect WorldRect
    {
        get
        {
            var m = Transform.Matrix;
            var size = Vector2.Abs(new(m.M11, m.M12)) * _size.X + Vector2.Abs(new(m.M21, m.M22)) * _size.Y;
            return Rect.Around(Transform.ToWorld(Rect.Center.WithZ()).XY, size);
        }
    }

    /// <summary>The widget's transform as it lies in the plane of the screen.</summary>
    internal Matrix3x2 Plane
    {
        get
        {
            ref readonly var m = ref Transform.Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Fades, in place of the widget's last fade. <see cref="MoveTo"/> and <see cref="ScaleTo"/> do likewise.</summary>
    public Tween FadeTo(float to, float duration, float? from = null) =>
        Begin(Tween.Of(this, () => Alpha, value => Alpha = value, to, duration), from, ref _fade);

    public Tween MoveTo(Vector3 to, float duration, Vector3? from = null) =>
        Begin(Transform.TweenLocalPosition(to, duration), from, ref _move);

    public Tween ScaleTo(float to, float duration, float? from = null) =>
        Begin(Transform.TweenScale(to, duration), from is { } start ? new Vector3(start) : null, ref _scale);

    /// <summary>Kills the widget's fade, move and scaling where they stand.</summary>
    public void StopTweens()
    {
        _fade?.Kill();
        _move?.Kill();
        _scale?.Kill();
    }

    /// <summary>What the widget itself shows, given a draw that is already placed, tinted and clipped.</summary>
    internal virtual InterfaceDraw? Describe(in InterfaceDraw box) => null;

    private static Tween Begin<T>(Tween<T> tween, T? from, ref Tween? slot) where T : struct =>
        (from is { } start ? tween.From(start) : tween).Replacing(ref slot);

    private static void ResolveBelow(Transform parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<Widget>() is { } widget)
            {
                widget.Resolve();
            }
            else
            {
                ResolveBelow(parent.Children[i]);
            }
        }
    }

    private void Resolve()
    {
        if (_anchors is { } anchors && Transform.Parent?.Owner.GetInParents<Widget>() is { } parent)
        {
            var rect = anchors.Within(parent.Rect);
            Home = Position = (rect.Min + rect.Size * Pivot).WithZ();
            Size = rect.Size;
        }
    }
}
