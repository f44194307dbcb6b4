using Vexmoor;

namespace Halvorn;

/// <summary>A weapon in the player's hands. It attacks by itself, at its own cadence.</summary>
public class WeaponBase : Component
{
    /// <summary>Actors stand on their positions, so weapons aim this far above them.</summary>
    public const float AimHeight = 0.5f;

    public bool isInversed;

    /// <summary>The grips, in the order of the weapon system's hand targets.</summary>
    public Transform[] handHolders;
    public Transform modelHolder;
    public bool DisableBaseAttack = true;
    public float attackCooldown = 2f;
    public SoundPreset selectSfx;

    private WeaponSystem _weaponSystem;
    private float _timer;

    protected PlayerController Player { get; private set; }

    protected static bool IsPlayState => GameManager.Required.CheckState() == StateEnum.PlayState;

    public virtual void InitializeEquippedWeapon(
        ScriptableWeapon aWeaponData, PlayerController aPlayerController, EyeDetector aDetector)
    {
        (Player, _weaponSystem) = (aPlayerController, aPlayerController.Require<WeaponSystem>());
        if (DisableBaseAttack)
        {
            Player.DisableAttack();
        }

        (aDetector.viewRadius, aDetector.viewAngle) = (aWeaponData.weaponRange, aWeaponData.weaponAngle);
        attackCooldown = aWeaponData.weaponCooldown;
        if (handHolders.Length > 0)
        {
            _weaponSystem.SetUpHandIK(handHolders, false);
        }

        selectSfx.MakeSound(Transform.Position);
        Menu.Of<WeaponPopUpController>()
            .SetDescription(aWeaponData.weaponName, aWeaponData.weaponDescription)
            .SetIcon(aWeaponData.spriteName)
            .Show();
    }

    public virtual void WeaponAttack() { }

    public static Vector3 AimPoint(Transform aTarget) => aTarget.Position + Vector3.Up * AimHeight;

    /// <summary>What the weapon's cone sees. In dead hands, or while the level is not in play, it sees nothing, and so winds down.</summary>
    protected IReadOnlyList<Transform> GetTargets() => (Player.isDead || !Harm.IsAllowed ? null : _weaponSystem.GetTargets()) ?? [];

    /// <summary>Takes half the cooldown to turn a pivot to a target or, without one, back to the front.</summary>
    protected Tween Aim(Transform aPivot, Transform? aTarget) => aTarget is null
        ? aPivot.TweenLocalRotation(Quaternion.Identity, attackCooldown * 0.5f)
        : aPivot.TweenLookAt(AimPoint(aTarget), attackCooldown * 0.5f);

    protected override void OnPhysicsStep()
    {
        _timer += Clock.PhysicsStep;
        if (_timer >= attackCooldown)
        {
            _timer = 0f;
            WeaponAttack();
        }
    }
}
