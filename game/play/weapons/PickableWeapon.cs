/*
 * Offers the level's weapon as a bobbing pickup and hands it over once the offer is claimed.
 * OnStart asks WeaponManager whether there is a weapon to offer and which, then sets up the offer
 * trigger with ClaimHandler as its callback. OnUpdate moves the pickup until ClaimHandler has
 * recorded the claim and passed the pickup to the claimer's WeaponSystem, after which Pick hides
 * it. Equipping reads weaponData, so OnStart must have filled it before a claim.
 */
using Halvorn;
using QuestEvents.QuestSystem;

namespace _Scripts;

/// <summary>The weapon that bobs in a level until the player claims it.</summary>
public sealed class PickableWeapon : Component
{
    public const string Tag = "Weapon";

    public InGameOfferTrigger offerTrigger;
    public ScriptableWeapon? weaponData;
    public Collider trigger;
    public SceneObject fx;

    /// <summary>The weapon's look is built under it.</summary>
    public Transform model;
    public float animationSpeed;
    public Curve curve;
    public float amplitude = 1f;
    public Vector2 angleLimit = new(-20f, 20f);

    private WeaponSystem? _weaponSystem;
    private Vector3 _startPosition;
    private bool _isPicked;
    private float _timer;

    public void BindWeaponSystem(WeaponSystem aWeaponSystem) => _weaponSystem = aWeaponSystem;

    protected override void OnStart()
    {
        var manager = WeaponManager.Required;
        manager.CurrentWeapon = null;
        if (!WeaponManager.IsOnOffer)
        {
            Owner.Active = fx.Active = false;
            return;
        }

        _startPosition = Transform.Position;
        // This also clears the manager's isPicked, so a weapon left lying lets
        // IncrementWeaponIndex move on.
        weaponData = manager.GetScriptableWeapon();
        // One variant is drawn for both the offer and the model, so the two match.
        var variant = Rng.Pick(weaponData.modelVariants);
        Log.Info(variant.Name);
        offerTrigger.IsActive = true;
        offerTrigger.Initialize()
            .SetIsFree(manager.CheckFree())
            .SetOfferData(weaponData.offerData)
            .SetPrefabToInstantiate(variant)
            .SetRewardPlace(RewardPlace.InGameRewardWeaponOffer)
            .OnClaimSuccess(ClaimHandler);
        variant.Instantiate(model).Transform.LocalScale = weaponData.modelScale;
    }

    protected override void OnUpdate()
    {
        if (_isPicked)
        {
            return;
        }

        _timer += Clock.Delta * animationSpeed;
        // With the default fields, a lift of 0.5 raises the pickup by 0.5 and turns it to a yaw of
        // 0, midway between -20 and 20.
        var lift = curve.Evaluate(_timer);
        Transform.Position = _startPosition + Vector3.Up * (lift * amplitude);
        Transform.Rotation = Rotations.Yaw(Maths.Mix(angleLimit.X, angleLimit.Y, lift));
    }

    private void ClaimHandler()
    {
        // The character that was bound may have been swapped for another since.
        var claimer = GameManager.Required.PlayerController.IfAlive()?.Get<WeaponSystem>() ?? _weaponSystem.IfAlive();
        // Returning before WeaponPicked means that a claim with nobody alive to hold the weapon
        // saves nothing and leaves the pickup out.
        if (claimer is null)
        {
            return;
        }

        WeaponManager.Required.WeaponPicked();
        WeaponManager.Required.CurrentWeapon = this;
        QuestTracker.Required.TrackQuestUseWeapon();
        Service.Of<BoosterService>().RestoreBoosters(false);
        StatsWrapper.Track(TrackId.WeaponEquip, "weapon", weaponData!.weaponName);
        claimer.Equip(this);
        Pick();
    }

    private void Pick()
    {
        Get<VfxPreset>()?.MakeVfx(Transform.Position + Vector3.Up, Transform.Rotation);
        offerTrigger.IsActive = trigger.Enabled = false;
        model.Owner.Active = fx.Active = false;
        _isPicked = true;
    }
}
