namespace Halvorn;

/// <summary>Turns the upgrade levels into the player's multipliers, once, when the character starts.</summary>
public sealed class StatsSystem : Component
{
    /// <summary>A spawner may put a promo character's record here; otherwise the selected character's is taken.</summary>
    public ScriptablePlayer? playerData;

    public void InitializeStats()
    {
        playerData ??= ProgressionManager.Required.playerData;
        var player = Require<PlayerController>();
        player.attackMultiplier = Multiplier(playerData.str, 3f);
        player.moveSpeedMultiplier = Multiplier(playerData.speed, 2f);
        GetInChildren<Vexmoor.EyeDetector>()?.viewMultiplier = Multiplier(playerData.coneAngle, 6f);
    }

    public static void SelectItem(Transform[] aTargetHolder, string aTargetPartName) =>
        BodyPartSystem.SelectItem(aTargetHolder, aTargetPartName);

    protected override void OnStart() => InitializeStats();

    private static float Multiplier(int aLevel, float aCap) => Math.Clamp(1f + 0.1f * aLevel, 0f, aCap);
}
