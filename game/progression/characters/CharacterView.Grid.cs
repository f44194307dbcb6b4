namespace Halvorn;

// The grid of body parts or skins.
public sealed partial class CharacterView
{
    public int itemsCount = 12;
    public int itemsPerRow = 4;
    public float xItemStep = 190f;
    public float yItemStep = 260f;
    public float yItemStart = 55f;
    public ScrollView itemScroll;
    public Template itemPrefab;
    public ParticleEmitter selectFx;
    public SoundSource purchaseSound;
    public SoundSource selectSound;
    public SoundSource deniedSound;

    private readonly List<CharacterScrollItem> _scrollItems = [];
    private int _nextScrollItem;

    /// <summary>Gives the position in the grid.</summary>
    public event Action<int>? EventTabItemClick;

    /// <summary>Shows one item for each entry, and hides the rest.</summary>
    public void FillGrid<T>(IReadOnlyList<T> aEntries, Action<CharacterScrollItem, T> aPresent)
    {
        _nextScrollItem = 0;
        foreach (var entry in aEntries)
        {
            var item = GetScrollItem();
            aPresent(item, entry);
            item.Show();
        }

        HideAllScrollItems(aHideOnlyUnused: true);
    }

    /// <summary>The next item of the pool, blank.</summary>
    public CharacterScrollItem GetScrollItem()
    {
        if (_nextScrollItem == _scrollItems.Count)
        {
            CreateScrollItem();
        }

        var item = _scrollItems[_nextScrollItem++];
        item.Clear();
        return item;
    }

    public void HideAllScrollItems(bool aHideOnlyUnused)
    {
        _nextScrollItem = aHideOnlyUnused ? _nextScrollItem : 0;
        _scrollItems[_nextScrollItem..].ForEach(aItem => aItem.Hide());
    }

    /// <summary>Leaves the view listening to every item exactly once.</summary>
    public void UpdateTabItemHandlers()
    {
        foreach (var item in _scrollItems)
        {
            item.EventItemClick -= ItemClickHandler;
            item.EventItemClick += ItemClickHandler;
        }
    }

    public void ResetTabScroll() => (itemScroll.CanScroll, itemScroll.Offset) = (_nextScrollItem > itemsPerRow, 0f);

    /// <summary>
    /// The item marked new; failing that, the one that is worn, because a press there changes nothing, whereas the first
    /// item is the bare part and a press there would take off what was bought.
    /// </summary>
    public CharacterScrollItem GetScrollItemWithNew() =>
        _scrollItems.Find(aItem => aItem.Active && aItem.IsNew)
        ?? _scrollItems.Find(aItem => aItem.Active && aItem.IsSelected)
        ?? _scrollItems[0];

    /// <summary>Answers a click that has had its effect.</summary>
    public void Confirm(int aId, bool aIsBought = false)
    {
        _scrollItems[aId].Bounce();
        selectFx.Transform.Position = _scrollItems[aId].Transform.Position;
        selectFx.Play();
        (aIsBought ? purchaseSound : selectSound).Play();
    }

    /// <summary>Answers a click on something that cannot be had yet.</summary>
    public void Refuse(int aId)
    {
        _scrollItems[aId].Shake();
        deniedSound.Play();
    }

    private void CreateScrollItem()
    {
        var id = _scrollItems.Count;
        var item = itemPrefab.Instantiate(Transform).Require<CharacterScrollItem>();
        item.Initialize(itemScroll, id);
        var (row, column) = Math.DivRem(id, itemsPerRow);
        item.Widget.Position = new(Spread(column, itemsPerRow, xItemStep), yItemStart - yItemStep * row, 0f);
        item.EventItemClick += ItemClickHandler;
        item.Hide();
        _scrollItems.Add(item);
    }

    private void ItemClickHandler(int aId) => Raise(() => EventTabItemClick?.Invoke(aId));
}
