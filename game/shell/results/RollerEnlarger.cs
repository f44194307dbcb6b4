namespace Halvorn;

/// <summary>A needle that swings over a row of multipliers.</summary>
public sealed class RollerEnlarger : UIElement
{
    public float lowerAngle = -40f;
    public float upperAngle = 40f;
    public Transform pivot;
    public Curve curve = Curve.Empty;
    public float animationSpeed = 4f;
    public Label? lblValue;

    /// <summary>The segments, from the needle's lowest angle on.</summary>
    public FactorItem[] factors = [];

    private float _animationTime;
    private KilnTaskManager? _tm;

    public bool IsAnimate => _tm is not null;

    private float Angle => KilnAngle.LerpDeg(lowerAngle, upperAngle, curve.Evaluate(_animationTime));

    /// <summary>Starts or stops the swing. It goes on from where it stopped.</summary>
    public void Animate(bool aValue)
    {
        if (aValue)
        {
            _tm ??= KilnTaskManager.Do(true).Task(() => SweepTo(1f)).Task(() => SweepTo(0f));
        }
        else
        {
            _tm?.Kill();
            _tm = null;
        }
    }

    /// <summary>The multiplier that the needle points at; on a boundary, the earlier one.</summary>
    public float GetFactor()
    {
        var angle = Angle + MathF.Abs(lowerAngle);
        var start = 0f;
        foreach (var factor in factors)
        {
            if (angle >= start && angle <= start + factor.length)
            {
                return factor.coef;
            }

            start += factor.length;
        }

        return 1f;
    }

    public void Reset()
    {
        _animationTime = 0.5f;
        PlaceNeedle();
    }

    public void SetValue(string aValue) => lblValue?.Text = aValue;

    protected override void OnDestroy() => Animate(false);

    private bool SweepTo(float aEnd)
    {
        PlaceNeedle();
        _animationTime = Maths.Approach(_animationTime, aEnd, animationSpeed * Clock.Delta);
        return _animationTime == aEnd;
    }

    private void PlaceNeedle() => pivot.LocalAngles = new Vector3(0f, 0f, Angle);

    /// <summary>A segment: its width in degrees and its multiplier.</summary>
    public readonly record struct FactorItem(float length, float coef);
}
