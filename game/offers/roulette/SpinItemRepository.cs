/*
 * Pairs the wheel's items with a pattern's rewards by position.
 */
namespace _devEvents.Spin.Scripts;

/// <summary>The items of the wheel, in wheel order.</summary>
public sealed class SpinItemRepository : Component
{
    public List<SpinItem> items = [];

    private readonly SpinItemWrapper _wrapper = new();

    public IReadOnlyList<SpinItem> Items => items;

    /// <summary>
    /// The loop runs over the items, so a pattern with fewer rewards than the wheel has items
    /// throws.
    /// </summary>
    public void InitItems(SpinRewardDataRepository aPattern)
    {
        for (var slot = 0; slot < items.Count; slot++)
        {
            _wrapper.WrapItem(items[slot], aPattern.SpinRewards[slot]);
        }
    }
}
