/*
 * Sets the maximum and starting health in OnCreate, borrows a bar from HealthBarController in
 * OnStart, and then drives that bar through the index it was given. Without an index the bar
 * methods do nothing, so a character with HasBar off takes damage in the same way. TakeDamage is
 * the path for hits: it tells onTakeDamage, lowers Health, and raises onDeath when none is left.
 * PlayerController ties those two events to its hit reaction and to Death.
 */
namespace Halvorn;

/// <summary>A character's hit points, with their bar and the damage numbers. What dying means is up to the listeners.</summary>
public sealed class HpSystem : Component
{
    public const string HitEffect = "BloodSplatCritical";

    private const float HideBarDelay = 0.1f;
    private const float LabelHeight = 1.5f;
    private const float LabelScatter = 2f;

    private static readonly Vector3 PlayerBarPosition = new(0f, 60f, 0f);

    /// <summary>Multiplies the starting health, but not the maximum.</summary>
    public float hpMultiplier = 1f;

    public bool HasBar;
    public Vector3 healthBarOffset = new(0f, 0.75f, 0f);
    public HealthBarKind healthBarKind = HealthBarKind.Player;
    public float maxHealth = 100f;

    private HealthBarController _bars;
    private int? _barIndex;

    /// <summary>Raised by every hit that leaves no health, so also again after death.</summary>
    public event Action? onDeath;

    public event Action<float>? onTakeDamage;

    public float Health { get; set; } = 100f;

    /// <summary>Returns whether the hit leaves no health. Whether a blow may land is up to whoever strikes it.</summary>
    public bool TakeDamage(float aDamage)
    {
        // Rounds to a whole number, and halves to the even one, so 12.5 takes 12 and 0.4 takes
        // nothing.
        var amount = MathF.Round(aDamage);
        // Only a hit on someone with health left is announced and labelled. Listeners run before
        // Health drops, so they still read the old value.
        if (Health > 0f)
        {
            onTakeDamage?.Invoke(amount);
            var offset = new Vector3(Rng.Range(-LabelScatter, LabelScatter), LabelHeight, 0f);
            Menu.Of<DamageLabelsController>().ShowLabel(Transform.Position + offset, amount);
        }

        // Not clamped: 10 health less 25 leaves -15.
        Health -= amount;
        RefreshBar();
        if (healthBarKind == HealthBarKind.Enemy)
        {
            Service.Of<VfxService>().PlayVfx(HitEffect, Transform.Position + Vector3.Up, Rotations.Look(Transform.Forward));
        }

        if (Health > 0f)
        {
            return false;
        }

        HideBar();
        onDeath?.Invoke();
        Enabled = false;
        return true;
    }

    /// <summary>Raises the maximum, and the current health with it.</summary>
    public void AddMaxHealth(float aAmount)
    {
        // At 40 of 100, adding 50 gives 90 of 150.
        maxHealth += aAmount;
        Health += aAmount;
        RefreshBar();
    }

    public void ShowBar()
    {
        if (_barIndex is { } index)
        {
            _bars.ShowBar(index);
        }
    }

    public void HideBar()
    {
        if (_barIndex is { } index)
        {
            _bars.HideBar(index);
        }
    }

    public void ReleaseBar()
    {
        if (_barIndex is { } index)
        {
            Log.Info($"RELEASE BAR: {healthBarKind}");
            _bars.ReleaseBar(index);
            // Forgetting the index makes a second release do nothing, and keeps later calls off a
            // bar that was given back.
            _barIndex = null;
        }
    }

    protected override void OnCreate()
    {
        // The player's stats add to the set maximum, while an enemy's replace it; without an
        // EnemyStatsProvider it stays. A set 100 with 50 hit points makes 150 for the player and
        // 50 for an enemy, and ExtraHP comes on top of either.
        maxHealth = healthBarKind == HealthBarKind.Player
            ? maxHealth + CharactersFacade.GetPlayerStatsData().hitPoints
            : Get<EnemyStatsProvider>()?.GetStats().hitPoints ?? maxHealth;
        maxHealth += Get<ExtraHP>()?.value ?? 0f;
        // With a maximum of 150 and a multiplier of 0.5, health starts at 75 and the bar half
        // full.
        Health = maxHealth * hpMultiplier;
        _bars = Menu.Of<HealthBarController>();
    }

    protected override void OnStart()
    {
        if (HasBar)
        {
            _barIndex = _bars.RequestBar(healthBarKind);
            RefreshBar();
            Log.Info($"REQ BAR: {healthBarKind}; INDEX {_barIndex}");
            After(HideBarDelay, HideBar);
        }
    }

    protected override void OnUpdate()
    {
        if (_barIndex is not { } index)
        {
            return;
        }

        if (healthBarKind == HealthBarKind.Player)
        {
            _bars.UpdateBar(index, Health / maxHealth, PlayerBarPosition);
        }
        else
        {
            _bars.UpdateBarWorld(index, Health / maxHealth, Transform.Position + healthBarOffset);
        }
    }

    protected override void OnDestroy() => ReleaseBar();

    private void RefreshBar()
    {
        if (_barIndex is { } index)
        {
            _bars.SetHealthValue(index, Health);
        }
    }
}
