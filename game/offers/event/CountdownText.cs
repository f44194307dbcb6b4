namespace Halvorn;

/// <summary>Time left as "hh:mm:ss". It can be asked every frame, since it builds a text only once a second.</summary>
public sealed class CountdownText
{
    private long _seconds = -1;
    private string _text = "";

    /// <summary>Whole days are left out, and an overdue time reads as zero.</summary>
    public string Of(double aSecondsLeft)
    {
        var seconds = (long)Math.Max(0d, aSecondsLeft);
        if (seconds != _seconds)
        {
            _seconds = seconds;
            _text = FormattableString.Invariant($"{seconds / 3600 % 24:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}");
        }

        return _text;
    }
}
