/*
 * Registers weapons, loot, boosters and reward views, and attaches them to the objects that use
 * them. AddToBoot sets up the shared services, AddToPlayer equips a monster's rig, AddCoinDrop
 * hooks rewards to a death, and AddToLevel sets out pickups. AddToPlayer relies on AddHandPin for
 * each hand's target.
 */
namespace Halvorn.Content;

/// <summary>Weapons, coins, the chest and boosters.</summary>
public static class WeaponContent
{
    public static void Register(Catalog catalog)
    {
        Armoury.Register(catalog);
        Loot.Register(catalog);
        Boosters.Register(catalog);
        RewardViews.Register(catalog);
    }

    public static void AddToBoot(SceneObject boot)
    {
        boot.Child("WeaponManager").Add(new WeaponManager { weaponPool = Armoury.Pool() });
        boot.Child("BoosterService").Add(new BoosterService { boosters = Boosters.Rotation() });
        boot.Child("PickableRewardService").Add(new PickableRewardService { chestPrefab = Assets.Get<Template>(Chest.Path) });
    }

    /// <summary>Lets a monster hold a weapon and carry the sack of gold.</summary>
    public static void AddToPlayer(SceneObject root, MonsterRig rig)
    {
        var eye = root.AddEye("WeaponEye", 3f, 90f, LayerMask.Of("Enemy", "DestructableProp"), Palette.Alarm.WithAlpha(0.4f));
        eye.Transform.LocalPosition += Vector3.Up * 0.02f;
        // The eye starts switched off; WeaponSystem gets it as its detector.
        eye.Owner.Active = false;
        root.Add(new WeaponSystem
        {
            origin = rig.WeaponMount,
            ikTargets = [AddHandPin(rig, IKHand.Left), AddHandPin(rig, IKHand.Right)],
            weaponDetector = eye,
        });

        // The gold bag goes opposite the weapon mount: a mount at Z 0.4 puts the bag at Z -0.4,
        // with the same X and Y. The bag is a child of the mount's parent because the position is
        // given in that parent's space, so the mount must have one.
        var belly = rig.WeaponMount.LocalPosition;
        rig.WeaponMount.Parent!.Owner.Child("GoldBagOrigin", belly with { Z = -belly.Z }).Add<GoldBagOrigin>();
    }

    /// <summary>Makes an enemy drop coins when it dies.</summary>
    public static void AddCoinDrop(SceneObject root, HpSystem health, int coins = 3)
    {
        var drop = root.Child("CoinDrop");
        var spawner = drop.Add(new CoinSpawner { coinPref = Assets.Get<Template>(Loot.CoinPath), coinAmount = coins });
        var extra = drop.Add(new RichKillerVfx
        {
            preset = drop.AddVfxPreset(Vfx.GoldBurst),
            targetBooster = Boosters.Get(Boosters.RichKiller),
        });
        // Both handlers run on death, coins first. Each call to AddCoinDrop subscribes another
        // pair, so call it once for each HpSystem. The booster is given to the effect alone, not
        // to the spawner.
        health.onDeath += spawner.SpawnCoins;
        health.onDeath += extra.PlayVfx;
    }

    /// <summary>Places a level's weapon pickup and its coins.</summary>
    public static void AddToLevel(SceneObject stage, Vector3 weaponPlace, IEnumerable<Vector3> coinPlaces)
    {
        WeaponPickup.Add(stage, weaponPlace);
        var coins = stage.Child("Coins");
        // One coin for each place; an empty sequence leaves an empty Coins object.
        foreach (var place in coinPlaces)
        {
            Loot.BuildCoin(coins.Child("Coin", place));
        }
    }

    /// <summary>
    /// Makes an inactive target under the weapon mount and a pin on the rig's root that refers to
    /// it. The field leftHandIKTarget receives the target for either hand; targetHand tells them
    /// apart.
    /// </summary>
    private static Transform AddHandPin(MonsterRig rig, IKHand hand)
    {
        var target = rig.WeaponMount.Owner.Child($"{hand}HandTarget");
        target.Active = false;
        rig.Root.Add(new HandIKPin { targetHand = hand, leftHandIKTarget = target.Transform });
        return target.Transform;
    }
}
