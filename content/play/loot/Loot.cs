/*
 * Files the small coin, the big coin and the chest. Both coins share one builder and differ in
 * value and drawn size, and the chest's spawner throws the big ones.
 */
namespace Halvorn.Content;

/// <summary>Coins: those that lie in a level or fall from an enemy, and the chest's big ones.</summary>
public static class Loot
{
    public const string CoinPath = "Loot/Coin";
    public const string BigCoinPath = "Loot/BigCoin";
    public const int CoinValue = 2;
    public const int BigCoinValue = 10;

    /// <summary>
    /// Fast, then waiting: over the 0.6 seconds of animationTime a coin covers 55 percent in the
    /// first 0.09 and has arrived by 0.36.
    /// </summary>
    private static readonly Curve Flight = Curve.Smooth((0f, 0f), (0.15f, 0.55f), (0.6f, 1f), (1f, 1f));

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(CoinPath, BuildCoin);
        catalog.AddTemplate(BigCoinPath, root => BuildCoin(root, BigCoinValue, 1.3f));
        catalog.AddTemplate(Chest.Path, Chest.Build);
    }

    public static void BuildCoin(SceneObject root) => BuildCoin(root, CoinValue, 1f);

    /// <summary>
    /// The size scales only the drawn shape. The pickup sphere stays at radius 0.6, so a big coin
    /// is no easier to reach.
    /// </summary>
    private static void BuildCoin(SceneObject root, int value, float size)
    {
        root.Layer = GameLayers.Pickup;
        root.Add(new SphereCollider { Center = Vector3.Up * 0.5f, Radius = 0.6f, IsTrigger = true });
        root.Add(new GemTrigger
        {
            cashValue = value,
            destroyOnGrab = true,
            moveCurve = Flight,
            animationTime = 0.6f,
            grabFx = root.AddVfxPreset(Vfx.CoinGrab),
        });

        // The shape is a child so that floating and spinning move the picture while the trigger
        // stays still.
        var shape = root.Child("Shape");
        shape.Transform.LocalScale = new(size);
        shape.ShowToy(LootModels.Coin);
        shape.Add(new GemRotator
        {
            levitation = new() { speed = 3f, amplitude = 0.1f, offset = 0.55f },
            rotation = new() { speed = 2.2f, amplitude = 50f, offset = 0f },
        });
    }
}
