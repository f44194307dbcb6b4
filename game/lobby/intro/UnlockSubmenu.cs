/*
 * Rebuilds the strip each time it is opened. Initialize sets up the player data before asking the
 * shop for parts, destroys the old tiles, and makes one tile per part, which then handles its own
 * clicks. A kind without parts leaves the strip empty.
 */
namespace Halvorn;

/// <summary>A strip with the selected character's parts of one kind.</summary>
public sealed class UnlockSubmenu : Component
{
    public ScrollView scrollView;
    public Template buttonItem;
    public float spacing = 300f;
    public StatItems statItems;
    public UIButtonTrigger backButtonRef;
    public TutorialTarget? tutTarget;
    public ScriptableUnlock[] currentUnlocks = [];

    public void Initialize(int aIndex)
    {
        if (tutTarget is { IsFinished: false })
        {
            TutorialManager.Required.TryInitializeStep();
        }

        ProgressionManager.Required.InitializePlayerData();
        currentUnlocks = ShopManager.Required.GetUnlocks((UnlockKind)aIndex) ?? [];
        foreach (var old in scrollView.Content.Children)
        {
            old.Owner.Destroy();
        }

        for (var i = 0; i < currentUnlocks.Length; i++)
        {
            var item = buttonItem.Instantiate(scrollView.Content);
            // At the default spacing of 300, the third tile (i = 2) lies 600 right of the
            // template's place.
            item.Transform.LocalPosition += Vector3.Right * spacing * i;
            item.Require<ButtonUnlockItem>().InitializeItem(currentUnlocks[i]);
        }

        scrollView.Offset = 0f;
    }

    protected override void OnStart() => tutTarget?.AssignButton(backButtonRef);
}
