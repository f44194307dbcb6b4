using System.Globalization;

namespace Halvorn;

/// <summary>A whole number on a label that eases toward a target. It makes a new text only when the number changes.</summary>
internal sealed class CountingLabel(Label aLabel, float aSnapDistance = 0f)
{
    private float _shown;
    private float? _written;
    private bool _isCounting;

    /// <summary>Setting it starts the count.</summary>
    public float Target
    {
        get;
        set => (field, _isCounting) = (value, true);
    }

    public void Show(float aValue)
    {
        _shown = aValue;
        var whole = MathF.Round(aValue, MidpointRounding.AwayFromZero);
        if (whole != _written)
        {
            _written = whole;
            aLabel.Text = ((long)whole).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Covers a share of the way that is left.</summary>
    public void Step(float aShare)
    {
        if (_isCounting)
        {
            var next = KilnMath.LerpClamped(_shown, Target, aShare);
            _isCounting = !KilnMath.Equal(next, Target, aSnapDistance);
            Show(_isCounting ? next : Target);
        }
    }
}
