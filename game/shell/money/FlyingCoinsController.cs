namespace Halvorn;

/// <summary>Showers of coins that fly across the interface to the coin counter.</summary>
public sealed class FlyingCoinsController : ScreenController<FlyingCoinsView>, IExecuteSystem
{
    private readonly List<FlyingCoin> _coinsPool = [];
    private KilnNodeList<KilnNode<FlyingCoin>> _coinNodes;
    private Action? _completeCallback;
    private int _spawnCount;

    /// <summary>Raised for each coin when it shows.</summary>
    public event Action? EventCoinSpawn;

    /// <summary>Raised for each coin when it arrives.</summary>
    public event Action? EventCoinCollect;

    /// <summary>Whether a coin of any shower has yet to arrive.</summary>
    public bool IsFlying => _coinsPool.Exists(static aCoin => !aCoin.IsFree);

    public static Vector3 ConvertToUICoordinates(Vector3 aWorldPosition) => UiRoot.FromWorld(aWorldPosition);

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        _coinNodes = KilnEngine.GetNodes<KilnNode<FlyingCoin>>();
        foreach (var item in View.coins)
        {
            for (var i = 0; i < item.quantity; i++)
            {
                MakeCoin(item.prefab);
            }
        }
    }

    public override void RemovedFromEngine()
    {
        _coinsPool.Clear();
        base.RemovedFromEngine();
    }

    // The layer is always there.
    public override void Show()
    {
    }

    public override void Hide()
    {
    }

    /// <summary>Launches a shower. Its count replaces what is left of an earlier one's.</summary>
    public FlyingCoinsController SpawnCoins(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos)
    {
        for (var i = 0; i < aAmount; i++)
        {
            var coin = GetCoin();
            coin.Spawn(aSpawnPos, aTargetPos);
            KilnEngine.AddEntity(coin.Require<KilnEntity>());
        }

        _spawnCount = aAmount;
        return this;
    }

    public FlyingCoinsController SpawnCoinsWorld(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos) =>
        SpawnCoins(aAmount, ConvertToUICoordinates(aSpawnPos), aTargetPos);

    /// <summary>Runs once, when as many coins have arrived as the last shower had.</summary>
    public FlyingCoinsController OnComplete(Action aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    public FlyingCoin GetCoin() => _coinsPool.Find(aCoin => aCoin.IsFree) ?? MakeCoin(View.coins[0].prefab);

    public void Execute()
    {
        for (var i = _coinNodes.Count - 1; i >= 0; i--)
        {
            var node = _coinNodes[i];
            var coin = node.Component1;
            coin.UpdateLogic(Clock.Delta);
            if (coin is { CurrentState: FlyingCoin.State.Spawn, PrevState: not FlyingCoin.State.Spawn })
            {
                coin.PrevState = FlyingCoin.State.Spawn;
                EventCoinSpawn?.Invoke();
            }

            if (coin.CurrentState == FlyingCoin.State.Finish)
            {
                Collect(node);
            }
        }
    }

    protected override void PlaceView()
    {
        base.PlaceView();
        View.Active = true;
    }

    private void Collect(KilnNode<FlyingCoin> aNode)
    {
        aNode.Component1.Free();
        KilnEngine.RemoveEntity(aNode.Entity);
        View.PlayChink();
        EventCoinCollect?.Invoke();
        if (--_spawnCount <= 0)
        {
            OneShot.Fire(ref _completeCallback);
        }
    }

    private FlyingCoin MakeCoin(Template aPrefab)
    {
        var coin = aPrefab.Instantiate(View.coinsContainerRef.Transform).Require<FlyingCoin>();
        coin.Free();
        _coinsPool.Add(coin);
        return coin;
    }
}
