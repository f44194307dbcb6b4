namespace Halvorn.Platform;

/// <summary>
/// Places the texts over the world: each floating widget in drawing order, after the world labels, takes the nearest
/// place up or down that is on the screen and a gap away from what reserves room, which it then reserves itself.
/// </summary>
internal sealed class FloatPlacement
{
    // Between a floating widget and what it keeps clear of.
    private const float FloatGap = 8f;

    // A box set the gap away is clear of what it was set against, rounding and all.
    private const float GapTolerance = 0.5f;

    private readonly List<Floater> _floaters = [];
    private readonly List<Rect> _reserved = [];
    private readonly List<float> _steps = [];
    private readonly List<int> _floatOrder = [];
    private Comparison<int>? _byLayer;

    /// <summary>How far a rectangle must move to lie inside the screen; one too large is centred on it.</summary>
    public static Vector2 IntoScreen(Rect box)
    {
        var half = App.ScreenSize * UiRoot.UnitsPerPixel / 2f;
        var room = Vector2.Max(Vector2.Zero, half - box.Size / 2f);
        return Vector2.Clamp(box.Center, -room, room) - box.Center;
    }

    // A box just brought in at the edge may still lie a rounding error past it.
    public static bool IsOnScreen(Rect box) => Vector2.Abs(IntoScreen(box)) is { X: < 0.01f, Y: < 0.01f };

    public static bool Crosses(Rect box, List<Rect> others)
    {
        foreach (var other in others)
        {
            if (!box.Intersect(other).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    public void Clear()
    {
        _floaters.Clear();
        _reserved.Clear();
    }

    /// <summary>Whether a box crosses what reserves room.</summary>
    public bool IsReserved(Rect box) => Crosses(box, _reserved);

    public void Reserve(Rect box) => _reserved.Add(box);

    /// <summary>A new floating widget on the layer; returns its number.</summary>
    public int Begin(int layer)
    {
        _floaters.Add(new Floater(layer, default, Vector2.Zero));
        return _floaters.Count - 1;
    }

    /// <summary>Widens where the floating widget would be seen to take in a box of one of its parts.</summary>
    public void Include(int floater, Rect seen)
    {
        var box = _floaters[floater].Box;
        _floaters[floater] = _floaters[floater] with
        {
            Box = box.IsEmpty ? seen : new Rect(Vector2.Min(box.Min, seen.Min), Vector2.Max(box.Max, seen.Max)),
        };
    }

    public Vector2 ShiftOf(int floater) => floater < 0 ? Vector2.Zero : _floaters[floater].Shift;

    /// <summary>Moves each floating widget clear, those on lower layers first and within a layer in the hierarchy's order.</summary>
    public void Place()
    {
        _floatOrder.Clear();
        for (var i = 0; i < _floaters.Count; i++)
        {
            _floatOrder.Add(i);
        }

        _floatOrder.Sort(_byLayer ??= (a, b) => _floaters[a].Layer != _floaters[b].Layer ? _floaters[a].Layer.CompareTo(_floaters[b].Layer) : a.CompareTo(b));
        foreach (var index in _floatOrder)
        {
            var floater = _floaters[index];
            if (floater.Box.IsEmpty)
            {
                continue;
            }

            _floaters[index] = floater with { Shift = Clear(floater.Box) };
        }
    }

    /// <summary>
    /// How far a box must move to be on the screen and the gap away from what reserves room, which it then reserves
    /// itself. Where no such place is to be had, one that merely does not cross it will do.
    /// </summary>
    public Vector2 Clear(Rect natural)
    {
        var shift = IntoScreen(natural);
        var box = natural.Moved(shift);
        if (Crosses(box.Grown(FloatGap - GapTolerance), _reserved))
        {
            _steps.Clear();
            foreach (var other in _reserved)
            {
                _steps.Add(other.Max.Y + FloatGap - box.Min.Y);
                _steps.Add(other.Min.Y - FloatGap - box.Max.Y);
            }

            _steps.Sort((a, b) => MathF.Abs(a).CompareTo(MathF.Abs(b)));
            if ((FirstStep(box, FloatGap - GapTolerance) ?? (Crosses(box, _reserved) ? FirstStep(box, 0f) : null)) is { } step)
            {
                (shift, box) = (shift + new Vector2(0f, step), box.Moved(new Vector2(0f, step)));
            }
        }

        _reserved.Add(box);
        return shift;
    }

    /// <summary>The nearest of the steps that leaves the box on the screen and this far from what reserves room.</summary>
    private float? FirstStep(Rect box, float apart)
    {
        foreach (var step in _steps)
        {
            var moved = box.Moved(new Vector2(0f, step));
            if (IsOnScreen(moved) && !Crosses(moved.Grown(apart), _reserved))
            {
                return step;
            }
        }

        return null;
    }

    /// <param name="Box">Where it would be seen, in interface units, before it is moved clear.</param>
    private readonly record struct Floater(int Layer, Rect Box, Vector2 Shift);
}
