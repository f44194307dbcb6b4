/*
 * Polls five keys each frame and runs a debug action for each: damage or heal the player, open or
 * close the upgrade screens, or win the level. The checks are independent, so several keys can act
 * in the same frame.
 */
namespace Halvorn;

/// <summary>The developer's shortcut keys. No key is ever reported in an ordinary run.</summary>
public sealed class DebugUiHide : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(Key.O))
        {
            PlayerHealth()?.TakeDamage(50f);
        }

        if (Input.WasKeyPressed(Key.I))
        {
            PlayerHealth()?.Health += 10000f;
        }

        if (Input.WasKeyPressed(Key.N))
        {
            Menu.Of<IntroController>().Hide();
            Menu.Of<UpgradeController>().Show();
            Menu.Of<TabBarController>().ActivateTab(TabBarKind.Upgrade, true).Show();
        }

        if (Input.WasKeyPressed(Key.M))
        {
            Menu.Of<UpgradeController>().Hide();
            Menu.Of<TabBarController>().Hide();
        }

        if (Input.WasKeyPressed(Key.Space))
        {
            // The command makes its own check that a level is under way, so none is needed here.
            new LevelCompleteCheat().Execute();
        }
    }

    private static HpSystem? PlayerHealth()
    {
        // IsLevelOpen is tested first, so GameManager.Required is read only while a level is open.
        // A null result makes the callers' ?. skip the change.
        var health = StageController.IsLevelOpen ? GameManager.Required.PlayerController.IfAlive()?.hpSystem : null;
        if (health is null)
        {
            A.Warning("There is no player.", "[Cheats]");
        }

        return health;
    }
}
