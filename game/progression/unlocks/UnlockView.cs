namespace Halvorn;

/// <summary>A body part on show, in the glow of its rarity.</summary>
public sealed class UnlockView : BannerPopup
{
    public Transform modelHolder;
    public ParticleEmitter effGlow;
    public Label lblName;
    public Sprite coins;
    public Label lblReward;
    public Label lblLevel;
    public UIButtonTrigger btnClaim;
    public SoundPreset fanfare;

    private float _rewardValue;
    private float _displayRewardValue;

    public event Action? EventClaim;

    public int LevelValue
    {
        get;
        set => (field, lblLevel.Text) = (value, $"level {value}");
    }

    /// <summary>The label counts toward it.</summary>
    public int RewardValue { get => Maths.Round(_rewardValue); set => _rewardValue = Math.Max(value, 0); }

    public void Show(ScriptableTempUnlockData aData)
    {
        modelHolder.Children.FirstOrDefault()?.Owner.Destroy();
        if (aData.unlockPreview?.Instantiate(modelHolder) is { } preview)
        {
            SelectUnlockType(aData, preview);
            preview.SetLayerOfTree(Layers.Of("UI"));
        }

        (lblName.Text, modelHolder.Owner.Active, effGlow.Owner.Active) = (aData.unlockName, true, false);
        btnClaim.Reveal(true, 0f);
        fanfare.MakeSound();
        Open(aPopupDelay: 0.5f).OnComplete(() => effGlow.Owner.Active = true);
    }

    public void Hide()
    {
        modelHolder.Owner.Active = effGlow.Owner.Active = false;
        Close(0.25f);
    }

    /// <summary>A preview holds every variant of its part; this leaves only the earned one.</summary>
    public void SelectUnlockType(ScriptableTempUnlockData aData, SceneObject aModel)
    {
        foreach (var variant in aModel.Transform.Children)
        {
            variant.Owner.Active = variant.Name == aData.unlockDataName;
        }

        effGlow.StartColor = ProgressionManager.Required.GetRarity(aData.unlockRarity);
    }

    public void HideClaimButton() => btnClaim.Reveal(false, 0.25f);

    public Vector3 GetCoinsIconPosition() => Transform.ToLocal(coins.Transform.Position);

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnClaim, () => EventClaim?.Invoke());
    }

    protected override void OnUpdate()
    {
        if (_displayRewardValue != _rewardValue)
        {
            var next = float.Lerp(_displayRewardValue, _rewardValue, 4f * Clock.PhysicsStep);
            _displayRewardValue = KilnMath.Equal(next, _rewardValue, 0.1f) ? _rewardValue : next;
            lblReward.Text = $"{Maths.Round(_displayRewardValue)}";
        }
    }
}
