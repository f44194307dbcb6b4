namespace Halvorn;

/// <summary>Creates the player's character, the monster of crewmate mode, the companion and the promo preview.</summary>
public sealed class PlayerSpawnService : Component, IService
{
    public Template? playerPrefab;
    public Template? playerIntroPrefab;
    public Template monkeyPrefab;
    public bool trackSkinId = true;
    public int trackFromLevel = 2;
    public OfferCharacterSpawnPoint? SpawnPoint;

    private PlayerController? _player;
    private SceneObject? _offerModel;

    /// <summary>Whether the next level is played as the promo character.</summary>
    public bool HasOffer { get; set; }

    public ScriptableOffer? Offer { get; set; }

    public Transform? offerSpawnPoint { get; set; }

    public PlayerController? GetCurrentPlayer() => _player;

    public void PopulatePrefabs(ScriptablePlayer aData) =>
        (playerPrefab, playerIntroPrefab) = (aData.playerPrefab, aData.playerIntroPrefab);

    public Template GetPlayerPrefab()
    {
        PopulatePrefabs(ProgressionManager.Required.playerData);
        return playerPrefab!;
    }

    public Template GetIntroPrefab()
    {
        PopulatePrefabs(ProgressionManager.Required.playerData);
        return playerIntroPrefab!;
    }

    /// <summary>Replaces the player by the selected character or, during a trial, by the promo character.</summary>
    public PlayerController Spawn(Transform aSpawnPoint)
    {
        if (HasOffer && Offer is { } offer)
        {
            var guest = Spawn(aSpawnPoint, offer.playerPref);
            guest.Require<StatsSystem>().playerData = offer;
            return guest;
        }

        var player = Spawn(aSpawnPoint, null);
        if (trackSkinId && SaveBoxLoader.Load().displayLevelIndex >= trackFromLevel
            && player.GetInChildren<PaintAgent>() is { } paint)
        {
            StatsWrapper.Track(TrackId.StartSkin, "skinName", SkinLoader.ReadPlayerSkinData(paint.character.id).SkinID);
        }

        return player;
    }

    /// <summary>Replaces the player by an instance of a template; without one, by the selected character.</summary>
    public PlayerController Spawn(Transform aSpawnPoint, Template? aPlayerPrefabOverride)
    {
        if (_player.IsAlive())
        {
            _player.Owner.Active = false;
            _player.Owner.Destroy();
        }

        return _player = Create(aSpawnPoint, aPlayerPrefabOverride);
    }

    public PlayerController SpawnAIPlayer(Transform aSpawnPoint, Template? aPlayerPrefabOverride, ScriptablePlayer aData) =>
        Create(aSpawnPoint, aPlayerPrefabOverride);

    public void SpawnMonkey(Transform aSpawnPoint)
    {
        if (SaveBoxLoader.Load().monkeyOwned)
        {
            var pet = monkeyPrefab.Instantiate(aSpawnPoint.Position, aSpawnPoint.Rotation);
            pet.Require<CharacterFollow>().target = _player?.Transform;
        }
    }

    /// <summary>Puts the promo character's model on a point, hidden.</summary>
    public void SpawnOffer(Transform aPoint, ScriptableOffer aOffer)
    {
        Offer = aOffer;
        _offerModel.IfAlive()?.Destroy();
        _offerModel = aOffer.viewPreviewPref.Instantiate(aPoint);
        (_offerModel.Transform.LocalPosition, _offerModel.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _offerModel.SetLayerOfTree(0);
        _offerModel.Active = false;
    }

    public void ShowOfferModel(bool aVisible)
    {
        if (_offerModel.IsAlive())
        {
            _offerModel.Active = aVisible;
            _offerModel.Transform.Parent?.Owner.Active = aVisible;
        }
    }

    public void ResetOffer() => (Offer, HasOffer) = (null, false);

    public void ClearOfferModel() => _offerModel = null;

    protected override void OnStart()
    {
        GameManager.Required.Service.Add(this);
        HasOffer = false;
    }

    // The selection is read anew each time, so that a change of character can never be missed.
    private PlayerController Create(Transform aSpawnPoint, Template? aTemplate) =>
        (aTemplate ?? GetPlayerPrefab()).Instantiate(aSpawnPoint.Position, aSpawnPoint.Rotation).Require<PlayerController>();
}
