namespace Halvorn;

/// <summary>Holds the health bars. They are made on demand and reused; an inactive one is free.</summary>
public sealed class HealthBarView : UIElement
{
    public Template barPrefab;
    public Transform container;

    private readonly List<HealthBarItem> _bars = [];

    public HealthBarItem? BarAt(int aIndex) => aIndex >= 0 && aIndex < _bars.Count ? _bars[aIndex] : null;

    public int RequestBar(HealthBarKind aKind)
    {
        var index = _bars.FindIndex(static aBar => !aBar.Active);
        if (index < 0)
        {
            index = _bars.Count;
            _bars.Add(barPrefab.Instantiate(container).Require<HealthBarItem>());
        }

        _bars[index].Lease(aKind);
        return index;
    }

    public void ReleaseAllBars() => _bars.ForEach(static aBar => aBar.Active = false);
}
