namespace Kilnworks;

/// <summary>The systems of one phase, by ascending priority and, within a priority, in the order of adding.</summary>
internal sealed class SystemList<T> : ISystemList where T : class
{
    private readonly List<KilnPriorityPair<T>> _pairs = [];

    public void Add(ISystem aSystem, int aPriority)
    {
        if (aSystem is T member)
        {
            var lastBefore = _pairs.FindLastIndex(aPair => aPair.Priority <= aPriority);
            _pairs.Insert(lastBefore + 1, new KilnPriorityPair<T>(member, aPriority));
        }
    }

    public void Remove(ISystem aSystem) => _pairs.RemoveAll(aPair => ReferenceEquals(aPair.System, aSystem));

    public TSystem? Find<TSystem>() where TSystem : class
    {
        foreach (var pair in _pairs)
        {
            if (pair.System is TSystem match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Calls every system, last to first. A call may add or remove any number of them.</summary>
    public void Walk(Action<T> aPhase)
    {
        for (var i = _pairs.Count - 1; i >= 0; i = Math.Min(i, _pairs.Count) - 1)
        {
            aPhase(_pairs[i].System);
        }
    }
}
