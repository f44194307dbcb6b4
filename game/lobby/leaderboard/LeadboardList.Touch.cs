/*
 * Turns the press flag set by the trigger into movement of _scrollY. Each update calls FollowTouch
 * first, which drags or glides, and then SpringBack unless a climb is running, before the rows are
 * placed. _isDragging lags _isPressed by one call, which is how the start and the end of a drag
 * are noticed.
 */
namespace Halvorn;

// Dragging, the glide after a fling, and the rubber band at both ends.
public sealed partial class LeadboardList
{
    private const float ACCEL_FACTOR = 1f;
    private const float DECAY_FACTOR = 0.9f;
    private const float SampleInterval = 0.01f;
    private const float RestSpeed = 0.1f;
    private const float Spring = 4f;

    private bool _isPressed;
    private bool _isDragging;
    private float _dragOffset;
    private float _velocity;
    private (float Y, float Time) _newerSample;
    private (float Y, float Time) _olderSample;

    private static float PointerY => UiRoot.FromScreen(Input.PointerPosition).Y;

    private bool CanScroll => _listHeight > _visibleHeight;

    private void FollowTouch()
    {
        var now = Clock.Time;
        if (_isPressed && !_isDragging)
        {
            _newerSample = _olderSample = (_scrollY, now);
            // Keeps the grabbed point under the pointer, so the list does not jump at the press.
            _dragOffset = PointerY - _scrollY;
        }
        else if (!_isPressed && _isDragging)
        {
            var seconds = now - _olderSample.Time;
            _velocity = seconds > 0f ? (_scrollY - _olderSample.Y) / (seconds * ACCEL_FACTOR) : 0f;
        }

        _isDragging = _isPressed;
        if (_isDragging && CanScroll)
        {
            if (now - _olderSample.Time > SampleInterval)
            {
                (_olderSample, _newerSample) = (_newerSample, (_scrollY, now));
            }

            _scrollY = PointerY - _dragOffset;
        }
        else
        {
            _scrollY += _velocity * Clock.Delta;
            // Falls per frame, not per second: 10, 9, 8.1 and so on, then 0 once the result is at
            // most 0.1.
            _velocity = MathF.Abs(_velocity * DECAY_FACTOR) <= RestSpeed ? 0f : _velocity * DECAY_FACTOR;
        }
    }

    private void SpringBack()
    {
        if (!_isDragging && CanScroll)
        {
            // Inside the bounds nearest equals _scrollY, so nothing moves.
            var nearest = _scrollY > _topBound ? _topBound : MathF.Max(_scrollY, _bottomBound);
            _scrollY += (nearest - _scrollY) * Spring * Clock.Delta;
        }
    }
}
