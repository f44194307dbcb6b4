namespace Halvorn;

/// <summary>A number that glides toward its target, and is drawn only while it moves.</summary>
/// <param name="aSnapDistance">From this near, it jumps the rest of the way.</param>
internal class EasedNumber(Action<float> aDraw, float aSnapDistance)
{
    private float _shown;
    private bool _isMoving;

    /// <summary>Setting it starts the glide.</summary>
    public float Target
    {
        get;
        set => (field, _isMoving) = (value, true);
    }

    /// <summary>Draws a value at once. A glide under way goes on from there.</summary>
    public void Show(float aValue) => aDraw(_shown = aValue);

    public void JumpTo(float aValue) => Show(Target = aValue);

    /// <summary>Covers a share of the way that is left.</summary>
    public void Step(float aShare)
    {
        if (_isMoving)
        {
            var next = KilnMath.LerpClamped(_shown, Target, aShare);
            _isMoving = !KilnMath.Equal(next, Target, aSnapDistance);
            Show(_isMoving ? next : Target);
        }
    }
}
