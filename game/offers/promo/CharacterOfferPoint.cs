/*
 * OnStart decides whether the figure stands in this level, builds its statue and hands the offer
 * to the trigger, which shows the popup and runs ClaimHandler on success. OnUpdate separately runs
 * a cycle of silence and phrase, driven by _timer, while the player is still to the left of the
 * figure, outside the zone, and the popup point is on screen.
 */
namespace Halvorn;

/// <summary>The promo character standing in a level. It calls to the player, who can go on as it for a video.</summary>
public sealed class CharacterOfferPoint : Component
{
    private const float StatueScale = 1.3f;

    public InGameOfferTrigger trigger;
    public WorldLabel lblTitle;
    public Transform popupPoint;

    /// <summary>The silence before each phrase.</summary>
    public float cooldown = 2.5f;

    public float popupShowTime = 4f;
    public string[] phrases;

    private PopupNotifyController _popup;
    private float _timer;
    private int _index;
    private bool _popupShown;

    protected override void OnStart()
    {
        if (Service.Of<PlayerSpawnService>().HasOffer
            || SaveBoxLoader.Load().displayLevelIndex < RemoteConfig.GetConfigAsInt(ConfigId.CharOfferLvl))
        {
            Owner.Active = false;
            return;
        }

        // Reuses the character already chosen, because NextOfferCharacter would move the saved
        // rotation on by one.
        var offer = OfferManager.Required.CurrentOfferData ?? OfferManager.Required.NextOfferCharacter();
        var statue = offer.viewPreviewPref.Instantiate(Transform);
        statue.Transform.LocalScale = new Vector3(StatueScale);
        statue.SetLayerOfTree(0);

        var data = offer.offerData;
        lblTitle.Text = $"{data.title} [EFC900]{offer.playerLevel}[-] lvl.";
        _popup = Menu.Of<PopupNotifyController>();
        trigger.IsActive = true;
        trigger.Initialize().SetOfferData(data).SetRewardPlace(RewardPlace.TryRandomCharacter).OnClaimSuccess(ClaimHandler);
    }

    /// <summary>
    /// A viewport point is on screen when X and Y lie between 0 and 1, and in front of the camera
    /// when Z is positive. Without a main camera the pattern fails and the result is false.
    /// </summary>
    private bool IsInView => Camera.Main?.WorldToViewport(popupPoint.Position) is { Z: > 0f } point
        && point.X is > 0f and < 1f && point.Y is > 0f and < 1f;

    protected override void OnUpdate()
    {
        var game = GameManager.Required;
        if (game.CheckState() != StateEnum.PlayState || game.PlayerController.IfAlive() is not { } player)
        {
            return;
        }

        // A call from a figure that is out of sight would float over nothing.
        if (trigger.IsIn || player.Transform.Position.X > Transform.Position.X || !IsInView)
        {
            // The timer keeps its value. If the phrase was cut off at 4 seconds, the next one
            // starts as soon as the figure may speak again, without a new silence.
            FallSilent();
            return;
        }

        _timer += Clock.Delta;
        if (_timer > cooldown && !_popupShown)
        {
            (_timer, _popupShown) = (cooldown, true);
            // The timer was just set to exactly the cooldown, so the phrase gets its full time:
            // with 2.5 and 4 it ends after 6.5 seconds.
            _popup.SetDescription(phrases[_index]).Show();
            // Wraps to the first phrase after the last: three phrases run 0, 1, 2, 0. The array
            // needs at least one entry.
            _index = (_index + 1) % phrases.Length;
        }

        if (_popupShown)
        {
            _popup.SetPosition(popupPoint);
        }

        if (_timer > cooldown + popupShowTime)
        {
            _timer = 0f;
            FallSilent();
        }
    }

    private void FallSilent()
    {
        // Hides the popup only if this figure opened it, as the controller comes from the shared
        // menu.
        if (_popupShown)
        {
            _popupShown = false;
            _popup.Hide();
        }
    }

    private void ClaimHandler()
    {
        OfferManager.Required.InitializeOfferCharacter();
        Owner.Active = false;
    }
}
