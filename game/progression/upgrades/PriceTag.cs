namespace Halvorn;

/// <summary>The face of an upgrade's button: a coin and a price, or the video's badge and "FREE".</summary>
public abstract class PriceTag : UIElement
{
    public UpgradeKind kind;
    public SceneObject adGroup;
    public Sprite sprCoins;

    public event Action<UpgradeKind>? EventAbilityUpgrade;

    /// <summary>Whether the button offers its upgrade for a video.</summary>
    public bool ForFree { get; private set; }

    protected abstract UIButtonTrigger Button { get; }
    protected abstract Label PriceLabel { get; }

    /// <summary>The price that the button showed: null for a video, and 0 for the tutorial's gift.</summary>
    public int? PriceAtClick(bool aIsTutorialActive = false, float aStartPrice = UpgradeRules.StartPrice) =>
        UpgradeRules.IsTutorialGift(kind, aIsTutorialActive) ? 0 : ForFree ? null : UpgradeRules.PriceOf(kind, aStartPrice);

    /// <summary>Shows how the next level is sold just now.</summary>
    public void ShowOffer(float aStartPrice = UpgradeRules.StartPrice)
    {
        PriceLabel.Text = $"{UpgradeRules.PriceOf(kind, aStartPrice)}";
        SetForFree(UpgradeRules.IsForFree(kind, aStartPrice));
    }

    public void SetForFree(bool aForFree)
    {
        (ForFree, adGroup.Active, sprCoins.Active) = (aForFree, aForFree, !aForFree);
        if (aForFree)
        {
            PriceLabel.Text = "FREE";
        }
    }

    protected override void OnCreate() => Button.EventClick += () => EventAbilityUpgrade?.Invoke(kind);
}
