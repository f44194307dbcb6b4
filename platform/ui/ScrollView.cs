namespace Halvorn.Platform;

/// <summary>
/// A window onto longer content, moved by drags, their momentum and the wheel. The content runs down, or to the right.
/// </summary>
public sealed class ScrollView : Widget, IPointerHandler
{
    private const float Friction = 4f;
    private const float Spring = 14f;
    private const float WheelSpeed = 700f;

    private float _offset;
    private float _velocity;
    private float _dragged;
    private bool _isHeld;

    public ScrollView() => Clips = TakesInput = true;

    /// <summary>The child that moves. Unscrolled, its origin is the middle of the window's top edge, or left edge.</summary>
    public Transform Content { get; set; }

    public bool IsHorizontal { get; set; }
    public bool CanScroll { get; set; } = true;

    /// <summary>Room left after the last item.</summary>
    public float EndPadding { get; set; }

    /// <summary>An optional widget that runs from its home along the window, to show where the content stands.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>How far the content has moved from its start. Setting it stops any momentum.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            (_offset, _velocity) = (value, 0f);
            Place();
        }
    }

    /// <summary>The largest offset at rest, measured from the content's active child widgets.</summary>
    public float Range
    {
        get
        {
            var length = 0f;
            for (var i = 0; i < Content.Children.Count; i++)
            {
                if (Content.Children[i].Get<Widget>() is { Active: true } item)
                {
                    length = MathF.Max(
                        length, IsHorizontal ? item.Position.X + item.Rect.Max.X : -item.Position.Y - item.Rect.Min.Y);
                }
            }

            return CanScroll ? MathF.Max(0f, length + EndPadding - (IsHorizontal ? Width : Height)) : 0f;
        }
    }

    public void OnWheel(float notches) => _velocity = Range > 0f ? _velocity - notches * WheelSpeed : 0f;

    internal void Grab() => (_isHeld, _velocity) = (true, 0f);

    internal void LetGo() => _isHeld = false;

    internal void Drag(Vector2 delta)
    {
        var range = Range;
        var distance = range > 0f ? (IsHorizontal ? -delta.X : delta.Y) : 0f;
        _offset += _offset < 0f || _offset > range ? distance * 0.35f : distance;
        _dragged += distance;
    }

    protected override void OnDisable() => (_isHeld, _velocity) = (false, 0f);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (_isHeld && seconds > 0f)
        {
            _velocity = float.Lerp(_velocity, _dragged / seconds, 0.4f);
        }
        else
        {
            var inside = Math.Clamp(_offset += _velocity * seconds, 0f, Range);
            _velocity *= MathF.Exp(-(inside == _offset ? Friction : 2f * Spring) * seconds);
            _offset = float.Lerp(inside, _offset, MathF.Exp(-Spring * seconds));
        }

        _dragged = 0f;
        Place();
    }

    private void Place()
    {
        Content.LocalPosition = IsHorizontal
            ? new(Rect.Min.X - _offset, Rect.Center.Y, 0f)
            : new(Rect.Center.X, Rect.Max.Y + _offset, 0f);
        if (Thumb is { } thumb)
        {
            var range = Range;
            var travel = IsHorizontal ? Vector3.Right * (Width - thumb.Width) : Vector3.Up * (thumb.Height - Height);
            thumb.Active = range > 0f;
            thumb.Position = thumb.Home + travel * Maths.Fraction(0f, range, _offset);
        }
    }
}
