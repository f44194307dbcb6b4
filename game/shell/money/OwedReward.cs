namespace Halvorn;

/// <summary>
/// A reward that the player has earned but has not been handed yet. It is handed over once: when its screen gets that
/// far, or on the way out if the game is closed in good order before then.
/// </summary>
internal sealed class OwedReward : IDisposable
{
    private Action? _handOver;

    public OwedReward() => App.Quitting += HandOver;

    /// <summary>From now on the reward is owed; the step hands it over.</summary>
    public void Owe(Action aHandOver) => _handOver = aHandOver;

    /// <summary>Hands over what is owed, if anything.</summary>
    public void HandOver()
    {
        var handOver = _handOver;
        _handOver = null;
        handOver?.Invoke();
    }

    public void Dispose() => App.Quitting -= HandOver;
}
