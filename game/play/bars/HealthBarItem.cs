using System.Globalization;

namespace Halvorn;

/// <summary>One health bar, with a pale trail behind its fill. The player's blinks when it runs low.</summary>
public sealed class HealthBarItem : UIElement
{
    public Transform barHolder;

    /// <summary>The fill's width at no health, and what full health adds to that.</summary>
    public int offset = 16;

    public float width = 168f;
    public Sprite background;
    public Sprite fill;
    public Sprite previousFill;
    public Label healthValueLabel;
    public float fillDuration = 0.25f;
    public Curve fillCurve;
    public Curve healthValueScaleCurve;
    public float activateBlinkPercent = 0.2f;
    public float blinkInterval = 0.25f;
    public Color defaultColor;
    public Color[] blinkColors = [];
    public (HealthBarKind kind, string spriteName)[] visuals = [];

    private HealthBarKind _kind;
    private float _value = 1f;
    private float _previousValue = 1f;
    private float _sinceChange;

    public bool IsShown { get => barHolder.Owner.Active; set => barHolder.Owner.Active = value; }

    /// <summary>The share of health that is left.</summary>
    public float Value
    {
        get => _value;
        set
        {
            (_previousValue, _value, _sinceChange) = (_value, value, 0f);
            Redraw();
        }
    }

    /// <summary>Takes the bar into use, full and hidden, whatever its last owner left it at.</summary>
    public void Lease(HealthBarKind aKind)
    {
        (Active, IsShown, _kind, _value, Value) = (true, false, aKind, 1f, 1f);
        fill.SpriteName = Array.Find(visuals, aVisual => aVisual.kind == aKind).spriteName ?? fill.SpriteName;
    }

    public void SetHealthValue(float aValue)
    {
        healthValueLabel.Text = aValue.ToString(CultureInfo.InvariantCulture);
        healthValueLabel.ScaleTo(1.4f, 0.3f, from: 1f).Eased(healthValueScaleCurve).OnComplete(() => healthValueLabel.Scale = 1f);
    }

    protected override void OnUpdate()
    {
        _sinceChange += Clock.Delta;
        Redraw();
    }

    private void Redraw()
    {
        fill.Width = WidthAt(_value);
        previousFill.Width = WidthAt(float.Lerp(_previousValue, _value, fillCurve.Evaluate(_sinceChange / fillDuration)));
        var isBlinking = _kind == HealthBarKind.Player && _value < activateBlinkPercent && blinkColors.Length > 0;
        background.Color = isBlinking ? blinkColors[(int)(_sinceChange / blinkInterval) % blinkColors.Length] : defaultColor;
    }

    private int WidthAt(float aValue) => offset + Maths.Round(width * Maths.Clamp01(aValue));
}
