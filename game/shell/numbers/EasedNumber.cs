namespace Halvorn;

/// <summary>A number that glides toward its target, and is drawn only while it moves.</summary>
/// <param name="aSnapDistance">From this near, it jumps the rest of the way.</param>
/// <remarks>It counts in double precision, so that every whole amount of coins, however large, is drawn exactly.</remarks>
internal class EasedNumber(Action<double> aDraw, double aSnapDistance)
{
    private double _shown;
    private bool _isMoving;

    /// <summary>Setting it starts the glide.</summary>
    public double Target
    {
        get;
        set => (field, _isMoving) = (value, true);
    }

    /// <summary>Draws a value at once. A glide under way goes on from there.</summary>
    public void Show(double aValue) => aDraw(_shown = aValue);

    public void JumpTo(double aValue) => Show(Target = aValue);

    /// <summary>Covers a share of the way that is left.</summary>
    public void Step(float aShare)
    {
        if (_isMoving)
        {
            var next = _shown + ((Target - _shown) * Math.Clamp(aShare, 0f, 1f));
            _isMoving = Math.Abs(next - Target) > aSnapDistance;
            Show(_isMoving ? next : Target);
        }
    }
}
