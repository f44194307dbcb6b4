namespace Halvorn.Platform;

/// <summary>
/// A position or rotation at the last two physics steps. A value that is not the one last shown was set by the game,
/// and replaces both.
/// </summary>
internal struct Interpolated<T> where T : struct, IEquatable<T>
{
    private T _from;
    private T _to;
    private T _shown;

    /// <summary>Returns the true value, from which the step goes on.</summary>
    public T BeginStep(T actual)
    {
        Adopt(actual);
        return _from = _shown = _to;
    }

    public void EndStep(T actual, bool isLeap) => (_from, _to, _shown) = (isLeap ? actual : _from, actual, actual);

    public T Show(T actual, float fraction, Func<T, T, float, T> mix)
    {
        Adopt(actual);
        return _shown = _from.Equals(_to) ? _to : mix(_from, _to, fraction);
    }

    public void Reset(T actual) => _from = _to = _shown = actual;

    private void Adopt(T actual)
    {
        if (!actual.Equals(_shown))
        {
            Reset(actual);
        }
    }
}
