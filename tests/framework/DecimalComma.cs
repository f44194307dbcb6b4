using System.Globalization;

namespace Halvorn.Tests;

/// <summary>Until it is disposed, this thread's culture writes 1.5 as "1,5".</summary>
internal sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo _usual = CultureInfo.CurrentCulture;

    public DecimalComma()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _usual;
}
