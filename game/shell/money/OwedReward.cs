namespace Halvorn;

/// <summary>
/// A reward that the player has earned but has not been handed yet, whole or in parts as its coins arrive. What is
/// left of it is handed over once: when its screen or its coins get that far, or on the way out if the game is closed
/// in good order before then. An owner whose reward belongs to a level hands over the rest when the level ends.
/// </summary>
internal sealed class OwedReward : IDisposable
{
    private Action<int>? _handOver;
    private int _left;

    public OwedReward() => App.Quitting += HandOver;

    /// <summary>From now on the reward is owed whole; the step hands it over.</summary>
    public void Owe(Action aHandOver) => (_left, _handOver) = (1, _ => aHandOver());

    /// <summary>Adds to a reward that is handed over in parts: the step gets each part as it is handed.</summary>
    public void Owe(int aAmount, Action<int> aHandOver) =>
        (_left, _handOver) = (_left + Math.Max(0, aAmount), aHandOver);

    /// <summary>Hands over a part of what is owed, never more than is left, and says how much that was.</summary>
    public int HandOver(int aPart)
    {
        var part = Math.Clamp(aPart, 0, _left);
        if (_handOver is not { } handOver || part == 0)
        {
            return 0;
        }

        _left -= part;
        if (_left == 0)
        {
            _handOver = null;
        }

        handOver(part);
        return part;
    }

    /// <summary>Hands over all that is owed, if anything.</summary>
    public void HandOver() => HandOver(_left);

    public void Dispose() => App.Quitting -= HandOver;
}
