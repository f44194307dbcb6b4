/*
 * Keeps the pool of character items and scrolls the column to the selected one. Items are handed
 * out in order by GetCharacterItem, and HideAllCharacterItems starts the count again, so it goes
 * before each refill. ResetCharacterScroll uses that count and the selection to set a goal, which
 * UpdateCharacterScroll then approaches frame by frame.
 */
namespace Halvorn;

// The column of characters.
public sealed partial class CharacterView
{
    private const int FewestThatScroll = 3;
    private const int RowsAboveSelected = 2;

    public int characterItemsCount = 10;
    public float yCharacterStatStart = 165f;
    public float yCharacterItemStep = 150f;
    public float characterAnimationTime = 0.125f;
    public Curve characterScrollCurve;
    public ScrollView characterScroll;
    public Template characterItemPrefab;

    private readonly List<CharacterItem> _characterItems = [];
    private int _nextCharacterItem;
    private float? _scrollTarget;
    private float _scrollTimer;

    /// <summary>Gives the item, and the character's position in the roster.</summary>
    public event Action<CharacterItem, int>? EventCharacterClick;

    public CharacterItem GetCharacterItem()
    {
        if (_nextCharacterItem == _characterItems.Count)
        {
            CreateCharacterItem();
        }

        return _characterItems[_nextCharacterItem++];
    }

    public void HideAllCharacterItems()
    {
        _nextCharacterItem = 0;
        _characterItems.ForEach(aItem => aItem.Hide());
    }

    public void SetActiveCharacterTab(int aId)
    {
        // An id outside the pool leaves the present selection as it is, instead of clearing it.
        if (aId >= 0 && aId < _characterItems.Count)
        {
            _characterItems.ForEach(aItem => aItem.SetActive(aItem.ID == aId, aIsAnimate: true));
        }
    }

    public CharacterItem? GetCharacterItemReadyForTutorial() => _characterItems.Find(aItem => aItem.Active && aItem.IsNew);

    public CharacterItem GetFirstCharacterItem() => _characterItems[0];

    public CharacterItem? GetActiveCharacterItem() => _characterItems.Find(aItem => aItem.IsSelected);

    /// <summary>Puts the column back to its top, from where it glides to the selected character.</summary>
    public void ResetCharacterScroll()
    {
        (characterScroll.CanScroll, characterScroll.Offset, _scrollTimer) = (_nextCharacterItem >= FewestThatScroll, 0f, 0f);
        // Two rows stay visible above the selected one: with a step of 150, ID 5 gives 3 * 150 =
        // 450, capped at the scroll range, while IDs 0 to 2 give 0. Without a selection there is
        // no glide.
        _scrollTarget = GetActiveCharacterItem() is { } item
            ? MathF.Min(yCharacterItemStep * Math.Max(item.ID - RowsAboveSelected, 0), characterScroll.Range)
            : null;
    }

    private void UpdateCharacterScroll()
    {
        if (_scrollTarget is { } target)
        {
            _scrollTimer += Clock.Delta;
            var share = characterScrollCurve.Evaluate(_scrollTimer / characterAnimationTime);
            // Mixes from the current offset rather than from the start of the glide, so the shares
            // of successive frames build on one another.
            characterScroll.Offset = Maths.Mix(characterScroll.Offset, target, share);
            // Once the time is up the goal is dropped and the offset is left alone. A single frame
            // of 0.2 seconds ends the glide in one step.
            _scrollTarget = _scrollTimer > characterAnimationTime ? null : target;
        }
    }

    private void CreateCharacterItem()
    {
        var id = _characterItems.Count;
        var item = characterItemPrefab.Instantiate(Transform).Require<CharacterItem>();
        item.Initialize(characterScroll, id);
        // With the default values, ids 0, 1 and 2 stand at 165, 15 and -135.
        item.Widget.Position = Vector3.Up * (yCharacterStatStart - yCharacterItemStep * id);
        item.EventCharacterClick += CharacterClickHandler;
        item.Hide();
        _characterItems.Add(item);
    }

    private void CharacterClickHandler(CharacterItem aSender, int aId) => Raise(() => EventCharacterClick?.Invoke(aSender, aId));
}
