using _Scripts;
using Vexmoor;

namespace Halvorn;

/// <summary>Mounts a claimed weapon on the player, and lists its targets.</summary>
public class WeaponSystem : Component
{
    /// <summary>One for each hand. A hand follows its target while that is active.</summary>
    public Transform[] ikTargets;
    public Transform origin;
    public WeaponBase? activeWeapon;
    public EyeDetector? weaponDetector;

    private readonly List<Transform> _targets = [];
    private readonly List<Transform> _reached = [];
    private readonly Collider[] _underfoot = new Collider[8];
    private PlayerController? _playerController;

    public void Initialize()
    {
        if (_playerController is not null)
        {
            return;
        }

        _playerController = Require<PlayerController>();
        if (activeWeapon is null)
        {
            weaponDetector?.Owner.Active = false;
        }
    }

    public void Equip(PickableWeapon aWeapon) => InitializeWeapon(aWeapon);

    public virtual void InitializeWeapon(PickableWeapon aWeapon)
    {
        Initialize();
        weaponDetector!.Owner.Active = true;
        activeWeapon = aWeapon.weaponData!.weaponPref.Instantiate(origin).Require<WeaponBase>();
        activeWeapon.InitializeEquippedWeapon(aWeapon.weaponData, _playerController!, weaponDetector);
    }

    /// <summary>
    /// What the weapon's cone sees, and then whoever the body or its drawn figure reaches. The cone opens from the body's middle, so
    /// someone beside or under the monster is out of it, and without this no blow could reach them while a weapon is held.
    /// The list holds until the next call.
    /// </summary>
    public IReadOnlyList<Transform>? GetTargets()
    {
        if (weaponDetector is null)
        {
            return null;
        }

        _targets.Clear();
        _reached.Clear();
        foreach (var target in weaponDetector.CurrentVisibleTargets)
        {
            if (target.IsAlive())
            {
                AddTarget(target.Transform);
            }
        }

        if (_playerController?.attackSystem.detector is { } body)
        {
            var count = body.Overlap(LayerMask.Of("Enemy"), _underfoot);
            foreach (var reached in _underfoot.AsSpan(0, count))
            {
                if (reached.Get<EnemyController>() is { IsDead: false } enemy)
                {
                    AddTarget(enemy.Transform);
                    _reached.Add(enemy.Transform);
                }
            }
        }

        return _targets;
    }

    /// <summary>Whether the last list of targets had this one within reach of the body or its figure, wherever the cone points.</summary>
    public bool IsWithinReach(Transform aTarget) => _reached.Contains(aTarget);

    /// <summary>Puts a hand on each grip, and frees the other hands.</summary>
    public void SetUpHandIK(Transform[] aHands, bool aIsInversed)
    {
        for (var i = 0; i < ikTargets.Length; i++)
        {
            var target = ikTargets[i];
            target.Owner.Active = i < aHands.Length;
            if (i < aHands.Length)
            {
                target.SetParent(aHands[i], keepWorldPose: false);
                (target.LocalPosition, target.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            }
        }
    }

    protected override void OnStart() => Initialize();

    protected override void OnTriggerEnter(Collider aOther)
    {
        if (aOther.Owner.Tag == PickableWeapon.Tag)
        {
            aOther.Get<PickableWeapon>()?.BindWeaponSystem(this);
        }
    }

    private void AddTarget(Transform aTarget)
    {
        if (!_targets.Contains(aTarget))
        {
            _targets.Add(aTarget);
        }
    }
}
