/*
 * Manages the preview monster and chooses camera and backdrop for the lobby's screens. OnCreate
 * puts the monster on the pedestal, and OnStart enters the intro state and shows the centred view.
 * Screens then call the view methods, most of which go through Present, so that camera and
 * backdrop change together. Moving or hiding the pedestal takes the preview along, since it is
 * instantiated under playerSpawner.
 */
namespace Halvorn;

/// <summary>The stage behind the lobby's screens: the selected monster on its pedestal, the cameras and the backdrop.</summary>
public sealed class IntroStageController : Singleton<IntroStageController>
{
    public const string LobbyCamera = "introStartLobbyCam";
    public const string CharactersCamera = "introCharactersCam";
    public const string UpgradeCamera = "introUpgradeCam";
    public const string SideCamera = "introSideCam";

    private const float PreviewScale = 1.2f;

    /// <summary>The pedestal.</summary>
    public Transform playerSpawner;

    public BackgroundChanger backgroundChanger;
    public Transform playCamTarget;
    public Transform charactersCamTarget;
    public Transform upgradeCamTarget;
    public SceneObject? playerShadow;
    public VfxPreset? vanishFx;
    public PlayerLobbyPoint[] playerLobbyPoints = [];
    public SceneObject? previewPlayer;
    public Animator? previewAnim;

    /// <summary>Puts the selected character on the pedestal, in place of whoever stood there.</summary>
    public void SetUpIntroPrefab()
    {
        var template = Service.Of<PlayerSpawnService>().GetIntroPrefab();
        // The player from a level may still exist, so it is destroyed as well as the former
        // preview.
        GameManager.Required.PlayerController.IfAlive()?.Owner.Destroy();
        previewPlayer.IfAlive()?.Destroy();
        previewPlayer = template.Instantiate(playerSpawner);
        previewPlayer.Transform.LocalScale = new Vector3(PreviewScale);
        // Searches inactive children too. With no animator the result is null and the roar is
        // skipped.
        previewAnim = previewPlayer.GetInChildren<Animator>(includeInactive: true);
        previewAnim?.Play("Roar");
    }

    /// <summary>
    /// Plays the effect at the pedestal, then removes the monster and switches off its shadow. The
    /// effect and the shadow are optional.
    /// </summary>
    public void DeletePreviewPlayer()
    {
        vanishFx?.MakeVfx(playerSpawner.Position, Quaternion.Identity);
        previewPlayer.IfAlive()?.Destroy();
        playerShadow?.Active = false;
    }

    public void ShowPlayer(bool aVisible) => playerSpawner.Owner.Active = aVisible;

    public void SetPlayerPlace(PlayerPlace aPlace)
    {
        // FindIndex gives -1 for a place without a point, and the pedestal then stays where it is.
        if (Array.FindIndex(playerLobbyPoints, aPoint => aPoint.place == aPlace) is var index and >= 0)
        {
            playerSpawner.LocalPosition = playerLobbyPoints[index].localPosition;
            playerSpawner.LocalAngles = playerLobbyPoints[index].localEulerAngles;
        }
    }

    /// <summary>
    /// The four centred views share this camera and target and differ only in the backdrop.
    /// </summary>
    public void CenterCamView() => Present(LobbyCamera, playCamTarget, ColorPresetPlace.StartLobby);

    public void CenterCamViewAndShopBackground() => Present(LobbyCamera, playCamTarget, ColorPresetPlace.Shop);

    public void CenterCamViewAndOpenMapBackground() => Present(LobbyCamera, playCamTarget, ColorPresetPlace.OpenMap);

    public void CenterCamViewAndLockedBackground() => Present(LobbyCamera, playCamTarget, ColorPresetPlace.ComingSoon);

    public void CharacterCamView() => Present(CharactersCamera, charactersCamTarget, ColorPresetPlace.Characters);

    public void UpgradeCamView() => Present(UpgradeCamera, upgradeCamTarget, ColorPresetPlace.Upgrade);

    /// <summary>
    /// Follows the pedestal itself and leaves the backdrop as it is, so it does not use Present.
    /// </summary>
    public void SideCamView() => CameraManager.Required.Watch(SideCamera, playerSpawner);

    /// <summary>
    /// DeletePreviewPlayer destroys the monster but leaves previewAnim set, hence the check that it
    /// is still alive.
    /// </summary>
    public void PreviewReact() => previewAnim.IfAlive()?.Fire("Attack");

    public void PreviewIdle() => previewAnim.IfAlive()?.Play("Idle");

    protected override void OnCreate()
    {
        Menu.Of<InGameController>().SetProgress(0f);
        SetUpIntroPrefab();
    }

    protected override void OnStart()
    {
        GameManager.Required.ChangeState(StateEnum.IntroState);
        CenterCamView();
        CameraManager.Cut();
    }

    private void Present(string aCamera, Transform aTarget, ColorPresetPlace aBackdrop)
    {
        CameraManager.Required.Watch(aCamera, aTarget);
        backgroundChanger.SetColor(aBackdrop);
    }
}
