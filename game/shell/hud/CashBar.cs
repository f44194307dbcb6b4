namespace Halvorn;

/// <summary>The counter of one currency.</summary>
public sealed class CashBar : SlidingBar
{
    public Label label;
    public Sprite icon;
    public float animateSpeed = 10f;

    /// <summary>How wide a digit of the amount is set; the counter widens to the left to keep a long amount at its size.</summary>
    public float digitWidth = 28f;

    private float _narrowest;
    private int _digits;

    /// <summary>The amount that the counter is heading for.</summary>
    public double Value
    {
        get => Counter.Target;
        set
        {
            if (Math.Abs(value - Value) > 0.00001)
            {
                Retarget(value);
            }
        }
    }

    private CountingLabel Counter => field ??= new(label, 0.5);

    /// <summary>Shows the amount at once.</summary>
    public void SetValue(int aValue)
    {
        Retarget(aValue);
        Counter.Show(aValue);
    }

    protected override void OnUpdate()
    {
        Counter.Step(animateSpeed * Clock.Delta);
        FitAmount();
    }

    private void FitAmount()
    {
        if (label.Text.Length == _digits || label.Transform.Parent?.Owner.Get<Widget>() is not { } box)
        {
            return;
        }

        _digits = label.Text.Length;
        _narrowest = _narrowest > 0f ? _narrowest : box.Width;
        var width = Math.Max(_narrowest, box.Width - label.Width + _digits * digitWidth);
        box.Position = box.Home with { X = box.Home.X + (_narrowest - width) / 2f };
        box.Width = width;
    }

    private void Retarget(double aValue)
    {
        if (aValue > Value && IsRunning)
        {
            icon.ScaleTo(1f, 0.2f, from: 1.3f);
        }

        Counter.Target = aValue;
    }
}
