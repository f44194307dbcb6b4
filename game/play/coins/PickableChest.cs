namespace Halvorn;

/// <summary>The chest that a broken wall reveals. Claimed, it gives three bursts of coins and leaves.</summary>
public sealed class PickableChest : Component
{
    private const int AppearParticles = 30;
    private const float BurstPause = 1f;
    private const int Bursts = 3;

    public InGameOfferTrigger inGameOfferTrigger;
    public ParticleEmitter vfx;
    public ParticleEmitter glowVfx;
    public ParticleEmitter appearVfx;
    public SceneObject chestModel;

    /// <summary>Works the lid: "state" is 0 for shut and 1 for open.</summary>
    public Animator chestAnimator;
    public ClipPlayer animationComponent;
    public Widget panel;
    public Sprite titleIcon;
    public Label titleDescription;
    public CoinSpawner coinSpawner;
    public InGameOfferData data;
    public Vector3 appearOffset;
    public float inactiveTimeAfterAppear = 2f;

    /// <summary>The title's fade-in.</summary>
    public Curve curveComponent;
    public float alphaTime;

    private KilnTaskManager? _bursts;
    private float _timer;
    private bool _isFadingIn;

    public event Action? EventAppeared;
    public event Action? EventOpened;

    public bool IsAppeared { get; private set; }

    /// <summary>Shuts and hides the chest, ready for a new level.</summary>
    public void Init()
    {
        _timer = 0f;
        chestAnimator.Set("state", 0f);
        Hide();
        inGameOfferTrigger.Initialize()
            .SetOfferData(data)
            .SetRewardPlace(RewardPlace.InGameRewardExtraGem)
            .OnClaimSuccess(ClaimHandler);
    }

    public void Show(Transform aOrigin)
    {
        Transform.Position = aOrigin.Position
            + aOrigin.Right * appearOffset.X + Vector3.Up * appearOffset.Y + aOrigin.Forward * appearOffset.Z;
        IsAppeared = true;
        animationComponent.Play("Chest_Show");
        Owner.Active = chestModel.Active = true;
        vfx.Play();
        appearVfx.Emit(AppearParticles);
        glowVfx.Play();
        (titleIcon.SpriteName, titleDescription.Text) = (data.chestTitleSpriteName, data.chestTitleDescription);
        EventAppeared?.Invoke();
    }

    public void Hide()
    {
        _bursts?.Kill();
        _bursts = null;
        IsAppeared = inGameOfferTrigger.IsActive = false;
        vfx.Stop();
        glowVfx.Stop();
        appearVfx.Stop();
        Owner.Active = chestModel.Active = panel.Active = false;
        panel.Alpha = 0f;
    }

    /// <summary>Called at the end of the clip "Chest_Show".</summary>
    public void OnShow()
    {
        animationComponent.Play("Chest_Idle");
        (panel.Alpha, panel.Active, _isFadingIn) = (0f, data.showChestTitle, true);
    }

    /// <summary>Called at the end of the clip "Chest_Hide".</summary>
    public void OnHide() => Hide();

    protected override void OnUpdate()
    {
        if (!IsAppeared)
        {
            return;
        }

        if (StageController.Instance is null)
        {
            // The chest outlives its level, and must not be left standing in the lobby.
            Hide();
        }
        else if (_bursts is not null)
        {
            // The engine runs the sequence as well, so its pauses pass twice as fast.
            _bursts.Execute();
        }
        else
        {
            WaitForClaim();
        }
    }

    // The title is a part of the interface, and follows the chest across the screen.
    /// <summary>The tag stands over the chest, and is kept whole on the screen while the chest is on it.</summary>
    protected override void OnLateUpdate()
    {
        var point = UiRoot.FromWorld(Transform.Position);
        var tag = titleDescription.Transform.Parent?.Owner.Get<Widget>() ?? titleDescription;
        if (UiRoot.Current is { Size.X: var width } && MathF.Abs(point.X) <= width / 2f)
        {
            var room = MathF.Max(0f, width / 2f - tag.Size.X / 2f - MathF.Abs(tag.Position.X));
            point.X = Math.Clamp(point.X, -room, room);
        }

        panel.Position = point;
    }

    protected override void OnDestroy()
    {
        _bursts?.Kill();
        panel.IfAlive()?.Owner.Destroy();
    }

    private void WaitForClaim()
    {
        _timer += Clock.Delta;
        if (_isFadingIn)
        {
            panel.Alpha = curveComponent.Evaluate(_timer / alphaTime);
            _isFadingIn = _timer <= alphaTime;
        }

        inGameOfferTrigger.IsActive = _timer >= inactiveTimeAfterAppear;
    }

    private void ClaimHandler()
    {
        inGameOfferTrigger.IsActive = panel.Active = false;
        coinSpawner.Offset = Vector3.Up;
        _timer = 0f;
        chestAnimator.Set("state", 1f);
        animationComponent.Play("Chest_OpenIdle");

        // The first burst tells what the chest holds, and all of it is owed from now on.
        Service.Of<InGameService>().Owe(Bursts * Burst());
        _bursts = KilnTaskManager.Do()
            .Delay(BurstPause).InstantTask(() => Burst()).Delay(BurstPause).InstantTask(() => Burst())
            .OnComplete(() => animationComponent.Play("Chest_Hide"));
        vfx.Stop();
        glowVfx.Stop();
        EventOpened?.Invoke();
    }

    private int Burst() => coinSpawner.Throw(Rng.Range(2f, 3.25f));
}
