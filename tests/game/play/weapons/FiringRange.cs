using _Scripts;
using Halvorn.Content;

namespace Halvorn.Tests;

/// <summary>Things to try weapons and rewards on, in the <see cref="Arena"/>. The player faces north.</summary>
internal static class FiringRange
{
    public const float DummyHealth = 2000f;

    public static InGameOfferView Offer => Menu.Of<InGameOfferController>().View;

    /// <summary>Loads level 2 with a weapon on offer under the player's feet.</summary>
    public static TestGame Load(WeaponType weapon = WeaponType.Chainsaw, bool isFree = true)
    {
        var index = (int)weapon - 1;
        var game = Arena.Load(2, save: new() { ["weaponIndex"] = index, ["weaponIsFreeIndex"] = isFree ? index : 9 });
        AddPickup();
        return game.Step(2);
    }

    public static TestGame ArmedWith(WeaponType weapon) => Load(weapon).Begin().TapWhenShown("Take");

    public static PickableWeapon AddPickup(params Vector3[] coins) =>
        new Template("Loot", root => WeaponContent.AddToLevel(root, default, coins))
            .Instantiate(Arena.Stage.Transform).GetInChildren<PickableWeapon>()!;

    /// <summary>A tough guard who stands still and does not strike back.</summary>
    public static EnemyController AddDummy(float x, float z)
    {
        var dummy = Arena.Spawn(EnemyTemplates.Of(PoliceLook.MeleeGuard), x, z);
        dummy.aIController.Enabled = dummy.detector!.Owner.Active = false;
        dummy.hpSystem.Health = dummy.hpSystem.maxHealth = DummyHealth;
        dummy.pushBackForce = 0f;
        return dummy;
    }

    public static TestGame WalkTo(this TestGame game, float x, float z)
    {
        Arena.Player.Transform.Position = new(x, 0f, z);
        return game.Run(0.5f);
    }

    public static TestGame Restart(this TestGame game)
    {
        var stage = Arena.Stage;
        Menu.Of<InGameController>().RestartLevel();
        return game.RunUntil(() => stage.IsDestroyed).Run(2f);
    }
}
