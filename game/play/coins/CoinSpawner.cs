namespace Halvorn;

/// <summary>Throws a burst of coins around itself.</summary>
public sealed class CoinSpawner : Component
{
    private const float LeastRadius = 0.2f;
    private const float UsualRadius = 2f;

    public Template coinPref;
    public VfxPreset? hitVfx;
    public int coinAmount;

    /// <summary>From the spawner to the centre of the burst, in the world's axes.</summary>
    public Vector3 Offset { get; set; }

    public void SpawnCoins() => SpawnCoins(UsualRadius);

    /// <summary>Throws a burst that the level owes the player from now on, however soon it is left.</summary>
    public void SpawnCoins(float aMaxR) => Service.Of<InGameService>().Owe(Throw(aMaxR));

    /// <summary>Throws a burst whose coins are owed already, and says what they pay.</summary>
    public int Throw(float aMaxR)
    {
        var (center, worth) = (Transform.Position + Offset, 0);
        hitVfx?.MakeVfx(center, Quaternion.Identity);
        for (var i = 0; i < coinAmount; i++)
        {
            var direction = Rotations.Yaw(Rng.Range(0f, 360f) * i).Rotate(Vector3.Forward);
            var coin = coinPref.Instantiate(center, Quaternion.Identity).Require<GemTrigger>();
            coin.Move(center + direction * Rng.Range(LeastRadius, aMaxR));
            worth += coin.Worth;
        }

        return worth;
    }
}
