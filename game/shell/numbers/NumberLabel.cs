namespace Halvorn;

/// <summary>A whole number on a label. It makes a new text only when the number changes, so it may be written every frame.</summary>
internal sealed class NumberLabel(Label aLabel, string aSuffix = "")
{
    private long? _written;

    public void Write(double aValue)
    {
        var whole = (long)Math.Round(aValue, MidpointRounding.AwayFromZero);
        if (whole != _written)
        {
            _written = whole;
            aLabel.Text = FormattableString.Invariant($"{whole}{aSuffix}");
        }
    }
}
