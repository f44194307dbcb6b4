namespace Halvorn;

/// <summary>Multiplies the level's coins, and hangs a sack that spills gold on the monster's back.</summary>
public sealed class RichKillerBooster : Booster
{
    private const float SpillForce = 3f;

    public Transform goldBag;
    public Transform goldOrigin;
    public float additionalGoldValue = 1.5f;

    /// <summary>The seconds between two spills.</summary>
    public float delay;
    public Template goldItemPrefab;
    public int goldItemCount;

    private readonly List<GoldItem> _items = [];
    private readonly Queue<GoldItem> _idleItems = [];
    private float _timer;

    public override void ApplyBooster()
    {
        Service.Of<InGameService>().SetAdditionalGoldValue(additionalGoldValue);
        for (var i = 0; i < goldItemCount; i++)
        {
            var item = goldItemPrefab.Instantiate().Require<GoldItem>();
            item.booster = this;
            item.Initialize();
            _items.Add(item);
            ReturnItem(item);
        }

        if (Player.GetInChildren<GoldBagOrigin>() is { } origin)
        {
            goldBag.SetParent(origin.Transform, keepWorldPose: false);
            (goldBag.LocalPosition, goldBag.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    /// <summary>Spills a piece of gold, if one is idle.</summary>
    public void GetItem()
    {
        if (_idleItems.TryDequeue(out var item))
        {
            (item.Transform.Position, item.Transform.Rotation) = (goldOrigin.Position, goldOrigin.Rotation);
            item.SetAlive(goldOrigin.Forward, SpillForce);
        }
    }

    public void ReturnItem(GoldItem aItem) => _idleItems.Enqueue(aItem);

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        if (_timer >= delay)
        {
            _timer = 0f;
            GetItem();
        }
    }

    // The gold lies loose in the level, so that it stays behind when the monster runs on.
    protected override void OnDestroy() => _items.ForEach(static aItem => aItem.IfAlive()?.Owner.Destroy());
}
