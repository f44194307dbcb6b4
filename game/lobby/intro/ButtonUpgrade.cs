/*
 * Shows one stat's price and level, and reports clicks through EventUpgrade without selling
 * anything itself. The listener makes the sale and then calls UpdateVisuals to redraw. startCost
 * is the base both for the offer shown and for the price the listener asks.
 */
namespace Halvorn;

/// <summary>One stat's button in the older lobby.</summary>
public sealed class ButtonUpgrade : PriceTag
{
    private const float FxSeconds = 3f;

    public UIButtonTrigger btnUpgrade;
    public Label upgradeLevel;
    public Label costText;
    public Template selectFx;
    public float startCost = UpgradeRules.StartPrice;

    public delegate void UpgradeAction(UpgradeKind aKind);

    public event UpgradeAction? EventUpgrade;

    public UpgradeKind upgradeKind => kind;
    public bool IsFree => ForFree;
    public float Coast => startCost;

    protected override UIButtonTrigger Button => btnUpgrade;
    protected override Label PriceLabel => costText;

    public void SetCost(float aCost) => SetCoast(Maths.Round(aCost));

    public void ResetCost() => SetCoast(UpgradeRules.PriceOf(kind, startCost));

    /// <summary>
    /// Changes the label alone: startCost stays as it was, so the next UpdateVisuals still works
    /// from it.
    /// </summary>
    public void SetCoast(int aCost) => costText.Text = $"{aCost}";

    public void SetUpgradeLevel(int aLevel) => upgradeLevel.Text = $"LEVEL {aLevel}";

    public void SetFree(bool aIsFree) => SetForFree(aIsFree);

    public void ShowFX() => selectFx.Instantiate(Transform).Destroy(FxSeconds);

    public void UpdateVisuals()
    {
        ShowOffer(startCost);
        SetUpgradeLevel(UpgradeRules.LevelOf(kind));
    }

    protected override void OnStart() => btnUpgrade.EventClick += () => EventUpgrade?.Invoke(kind);
}
