namespace Halvorn;

/// <summary>The counter of one currency.</summary>
public sealed class CashBar : SlidingBar
{
    public Label label;
    public Sprite icon;
    public float animateSpeed = 10f;

    /// <summary>The amount that the counter is heading for.</summary>
    public float Value
    {
        get => Counter.Target;
        set
        {
            if (!KilnMath.Equal(value, Value, 0.00001f))
            {
                Retarget(value);
            }
        }
    }

    private CountingLabel Counter => field ??= new(label, 0.5f);

    /// <summary>Shows the amount at once.</summary>
    public void SetValue(int aValue)
    {
        Retarget(aValue);
        Counter.Show(aValue);
    }

    protected override void OnUpdate() => Counter.Step(animateSpeed * Clock.Delta);

    private void Retarget(float aValue)
    {
        if (aValue > Value && IsRunning)
        {
            icon.ScaleTo(1f, 0.2f, from: 1.3f);
        }

        Counter.Target = aValue;
    }
}
