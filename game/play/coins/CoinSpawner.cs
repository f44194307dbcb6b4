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

    public void SpawnCoins(float aMaxR)
    {
        var center = Transform.Position + Offset;
        hitVfx?.MakeVfx(center, Quaternion.Identity);
        for (var i = 0; i < coinAmount; i++)
        {
            var direction = Rotations.Yaw(Rng.Range(0f, 360f) * i).Rotate(Vector3.Forward);
            coinPref.Instantiate(center, Quaternion.Identity).Require<GemTrigger>()
                .Move(center + direction * Rng.Range(LeastRadius, aMaxR));
        }
    }
}
