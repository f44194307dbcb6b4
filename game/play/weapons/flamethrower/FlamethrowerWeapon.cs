/*
 * Keeps one target from attack to attack and damages the victim that stands first between the
 * player and it. WeaponAttack picks a target at random when the kept one is no longer listed, then
 * starts the aim; Burn runs when the aim completes and takes its hit from FirstInLine.
 * WeaponAttack, Burn and OnUpdate share currentTarget. InitializeEquippedWeapon has to run first,
 * since it sets the damage data and the victim layers.
 */
using Vexmoor;

namespace Halvorn;

/// <summary>Burns the first thing on the line to its target.</summary>
public sealed class FlamethrowerWeapon() : HeatingWeapon(aHeating: 2f, aCooling: 2f, aLeastHeat: 0.05f, aMostHeat: 0.5f)
{
    private const float LongestBurn = 100f;

    public Transform weaponPivot;
    public Template targetPref;
    public SceneObject? targetVisualisation;
    public Transform flameStart;
    public FlameVisuals visualController;

    /// <summary>The layers that the flame stops at.</summary>
    public LayerMask layerOverride;
    public Transform? currentTarget;

    private readonly Collider[] _touching = new Collider[8];
    private ScriptableWeapon _currentData;
    private LayerMask _victims;
    private WeaponSystem _weapons;

    public override void InitializeEquippedWeapon(
        ScriptableWeapon aWeaponData, PlayerController aPlayerController, EyeDetector aDetector)
    {
        base.InitializeEquippedWeapon(aWeaponData, aPlayerController, aDetector);
        weaponSound.Play();
        (_currentData, _victims) = (aWeaponData, LayerMask.Of("DestructableProp", "Enemy"));
        _weapons = aPlayerController.Require<WeaponSystem>();
        targetVisualisation = targetPref.Instantiate(Transform);
        targetVisualisation.Active = false;
    }

    public override void WeaponAttack()
    {
        var targets = GetTargets();
        IsShooting = targets.Count > 0;
        if (!IsShooting)
        {
            // The flame goes out only once the aim without a target completes, not at the moment
            // the targets run out.
            Aim(weaponPivot, null).OnComplete(() => visualController.ShootToggle(false));
            return;
        }

        if (!targets.Contains(currentTarget))
        {
            currentTarget = Rng.Pick(targets);
        }

        visualController.ShootToggle(true);
        Aim(weaponPivot, currentTarget).OnComplete(Burn);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // One that the monster's back has come to face is let go, but not one under the monster, whom it would never burn.
        if (currentTarget.IsAlive() && !_weapons.IsWithinReach(currentTarget)
            && Vector3.Dot(currentTarget.Position - Player.Transform.Position, Player.Transform.Forward) < 0f)
        {
            currentTarget = null;
        }
    }

    private void Burn()
    {
        // The aim takes time, and meanwhile the target may have died or been let go by OnUpdate,
        // or the player may have died.
        if (!currentTarget.IsAlive() || Player.isDead)
        {
            return;
        }

        if (FirstInLine(currentTarget) is { } hit && _victims.Contains(hit.Owner.Layer) && hit.Get<IInteractable>() is { } victim)
        {
            victim.Interact(Player.Transform, _currentData.weaponDamage);
            // Something else in the way takes the damage, and then the target is kept for the next
            // attack.
            if (hit.Transform == currentTarget)
            {
                currentTarget = null;
            }
        }
    }

    private Collider? FirstInLine(Transform aTarget)
    {
        // A ray passes through a body that it starts in, which would spare someone who stands point-blank.
        var from = AimPoint(Player.Transform);
        // The buffer is reused, so only as many entries as Overlap reports are read; the rest can
        // be left from earlier calls.
        foreach (var touching in _touching.AsSpan(0, Physics.Overlap(from, 0.01f, _victims, _touching)))
        {
            if (touching.Transform == aTarget)
            {
                return touching;
            }
        }

        // The ray also stops at layers that are no victims, and Burn then drops the hit.
        return Physics.Ray(from, (AimPoint(aTarget) - from).Normalized, LongestBurn, layerOverride, out var hit) ? hit.Collider : null;
    }
}
