/*
 * Draws one marker and tells whether its kind has new parts. IntroView gives it a kind with
 * SetKind and then calls ToggleNewPlack, which looks that kind up in the shop. ShowItem and
 * HideItem switch only barHolder, so a hidden marker still counts as taken.
 */
namespace Halvorn;

/// <summary>The marker over one kind of body part, which opens that kind's submenu.</summary>
public sealed class UnlockMenuItem : UIElement
{
    public UIButtonTrigger button;
    public Transform barHolder;
    public Sprite icon;
    public Color defaultColor;
    public UnlockVisualItem[] visuals = [];
    public TutorialTarget? tutTarget;
    public Sprite spr_isNew;

    private UnlockKind _kind;

    public Vector3 Position { get => Widget.Position; set => Widget.Position = value; }

    public void SetKind(UnlockKind aKind)
    {
        _kind = aKind;
        // No match gives a default struct with a null name, and the icon keeps its old picture and
        // colour.
        if (Array.Find(visuals, aVisual => aVisual.kind == aKind).spriteName is { } spriteName)
        {
            (icon.Color, icon.SpriteName) = (defaultColor, spriteName);
        }
    }

    public void ShowItem() => barHolder.Owner.Active = true;

    public void HideItem() => barHolder.Owner.Active = false;

    public void ToggleNewPlack()
    {
        spr_isNew.Active = CheckForNew(ShopManager.Required.GetUnlocks(_kind) ?? []);
        A.Log($"ToggleNewPlack: {_kind}");
    }

    /// <summary>
    /// Not a pure check: finding a new part also calls on the tutorial while tutStep is 0 and this
    /// marker's target is unfinished.
    /// </summary>
    public bool CheckForNew(ScriptableUnlock[] aUnlocks)
    {
        var player = ProgressionManager.Required.playerData;
        if (Array.Find(aUnlocks, aItem => Preferences.GetInt(player.NewMarkKey(aItem.unlockName)) == 1) is not { } item)
        {
            return false;
        }

        A.Log($"NEW: {item.Name}");
        if (tutTarget is { IsFinished: false } && TutorialManager.Required.tutStep == 0)
        {
            TutorialManager.Required.TryInitializeStep();
        }

        return true;
    }

    protected override void OnStart()
    {
        Owner.Name += Transform.Parent!.Children.ToList().IndexOf(Transform);
        // Needs SetKind to have run; otherwise _kind still has its default value.
        if (_kind == UnlockKind.Head && GetInChildren<TutorialTarget>() is { } target)
        {
            (tutTarget, target.Enabled) = (target, true);
            target.AssignButton(button);
        }
    }
}
