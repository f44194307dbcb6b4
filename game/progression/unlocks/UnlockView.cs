/*
 * Presents an earned part as a model with its name, a claim button and a glow. Show replaces the
 * previous model, lets SelectUnlockType pick the variant and the glow's colour, and then opens the
 * screen. A click on the button only raises EventClaim; closing is left to whoever listens. The
 * reward label runs separately, on a counter stepped in OnUpdate.
 */
namespace Halvorn;

/// <summary>A body part on show, in the glow of its rarity.</summary>
public sealed class UnlockView : EndScreenView
{
    public Transform modelHolder;
    public ParticleEmitter effGlow;
    public Label lblName;
    public Sprite coins;
    public Label lblReward;
    public UIButtonTrigger btnClaim;
    public SoundPreset fanfare;

    public event Action? EventClaim;

    /// <summary>The label counts toward it.</summary>
    public int RewardValue { get => (int)Math.Round(Counter.Target); set => Counter.Target = Math.Max(value, 0); }

    private CountingLabel Counter => field ??= new(lblReward);

    public static void ChangeLayerRecursive(SceneObject aTarget, string aLayer) => aTarget.SetLayerOfTree(Layers.Of(aLayer));

    public void Show(ScriptableTempUnlockData aData)
    {
        // Only the first child is removed, which suffices as long as the holder carries one
        // preview at a time.
        modelHolder.Children.FirstOrDefault()?.Owner.Destroy();
        // Without a preview the screen still opens with name, button and fanfare, but the glow
        // keeps its earlier colour.
        if (aData.unlockPreview?.Instantiate(modelHolder) is { } preview)
        {
            SelectUnlockType(aData, preview);
            ChangeLayerRecursive(preview, "UI");
        }

        (lblName.Text, modelHolder.Owner.Active, effGlow.Owner.Active) = (aData.unlockName, true, false);
        btnClaim.Reveal(true, 0f);
        fanfare.MakeSound();
        // The glow was switched off above and waits for the end of the opening.
        OpenSlowly(aDimming: 1f).OnComplete(() => effGlow.Owner.Active = true);
    }

    public void Hide()
    {
        modelHolder.Owner.Active = effGlow.Owner.Active = false;
        // The level's results come next: their backdrop rises while this one goes.
        CloseSlowly(aDimmerLingers: PopupMotion.Beat);
    }

    /// <summary>A preview holds every variant of its part; this leaves only the earned one.</summary>
    public void SelectUnlockType(ScriptableTempUnlockData aData, SceneObject aModel)
    {
        // Only direct children are compared, by exact name; if none matches, the model shows no
        // variant.
        foreach (var variant in aModel.Transform.Children)
        {
            variant.Owner.Active = variant.Name == aData.unlockDataName;
        }

        effGlow.StartColor = ProgressionManager.Required.GetRarity(aData.unlockRarity);
    }

    public void HideClaimButton() => FadeButton(btnClaim, false);

    /// <summary>
    /// Converts the coin's world position into this view's local space.
    /// </summary>
    public Vector3 GetCoinsIconPosition() => Transform.ToLocal(coins.Transform.Position);

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnClaim, () => EventClaim?.Invoke());
    }

    protected override void OnUpdate() => Counter.Step();
}
