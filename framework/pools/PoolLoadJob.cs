namespace Kilnworks;

/// <summary>The pools that a loader has still to make. Whatever is amiss is reported and skipped, so it always ends.</summary>
internal sealed class PoolLoadJob
{
    private readonly List<KilnPoolPreset.Item> _items = [];
    private int _made;

    public PoolLoadJob(IEnumerable<KilnPoolPreset?> aPresets, string aSender)
    {
        KilnPool.SetParent(Scenes.Boot.Root.Child("Pools").Transform);
        foreach (var preset in aPresets)
        {
            if (preset?.items is { Length: > 0 } items)
            {
                _items.AddRange(items);
            }
            else
            {
                A.Warning($"Pool preset `{preset?.Name}` is missing or empty.", aSender);
            }
        }
    }

    public bool IsDone => _made == _items.Count;
    public float Progress => IsDone ? 1f : _made / (float)_items.Count;

    public void MakeBatch(int aCount)
    {
        for (var i = 0; i < Math.Max(1, aCount) && !IsDone; i++)
        {
            var item = _items[_made++];
            Log.Guard(() => KilnPool.Add(item));
        }
    }
}
