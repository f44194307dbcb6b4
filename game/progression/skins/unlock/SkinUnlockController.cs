/*
 * Fills the view from the bound skin and drops the can; when it has landed, the view's event
 * reveals the skin and fires the waiting callback. BindSkinData must come before Show, and
 * claiming hides the screen again.
 */
namespace Halvorn;

/// <summary>Celebrates a skin that has just been bought.</summary>
public sealed class SkinUnlockController : ScreenController<SkinUnlockView>, IExecuteSystem
{
    private const string DebugSkin = "DeepBlue";

    private SkinData? _skinData;
    private Action? _onReveal;

    public SkinUnlockController BindSkinData(SkinData? aSkinData)
    {
        _skinData = aSkinData;
        return this;
    }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClaim += Hide;
        // The callback is read when the can lands, so OnReveal may be called before or after Show,
        // up to that moment.
        View.EventSkinPainterShow += () =>
        {
            View.Reveal();
            OneShot.Fire(ref _onReveal);
        };
    }

    /// <summary>Runs once, when the can has landed and the skin is revealed.</summary>
    public SkinUnlockController OnReveal(Action aCallback)
    {
        _onReveal = aCallback;
        return this;
    }

    public override void Show()
    {
        if (_skinData is null)
        {
            A.Warning("First set SKIN DATA!", this);
            return;
        }

        View.lblTitle.Text = PrizeView.TitleOf(_skinData.storeName, "UNLOCKED!");
        View.SetRarity(_skinData.rarity);
        View.skinPainter.SetColor(_skinData.tintColor);
        View.Show();
    }

    public override void Hide() => View.Hide();

    public void Execute()
    {
        if (Input.WasKeyPressed(Key.Y))
        {
            // If the library has no such skin, null is bound and Show only warns.
            BindSkinData(Service.Of<SkinService>().GetSkin(DebugSkin)).Show();
            // Show has just given the can the skin's own tint, so white has to come after it.
            View.skinPainter.SetColor(Color.White);
        }

        if (Input.WasKeyPressed(Key.U))
        {
            Hide();
        }
    }
}
