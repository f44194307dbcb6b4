namespace Halvorn;

/// <summary>The rotation of promo characters, and the swap that puts one in the player's place.</summary>
public sealed class OfferManager : Singleton<OfferManager>
{
    public ScriptableOffer[] offerData;

    public ScriptableOffer? CurrentOfferData { get; set; }

    public ScriptableOffer NextOfferCharacter()
    {
        var saveBox = SaveBoxLoader.Load();
        var index = saveBox.currentPromoCharacterIndex;
        index = index >= 0 && index < offerData.Length ? index : 0;
        saveBox.currentPromoCharacterIndex = index + 1;
        SaveBoxLoader.Write(saveBox);
        return CurrentOfferData = offerData[index];
    }

    public void RandomizeOfferCharacter() => CurrentOfferData = Rng.Pick(offerData);

    public void InitializeRandomPreview() => Menu.Of<OfferController>().View.SetPreview(NextOfferCharacter().viewPreviewPref);

    /// <summary>Goes on with the level as the promo character, from the spawn point, with the same weapon and boosters.</summary>
    public void InitializeOfferCharacter()
    {
        if (!StageController.IsLevelInPlay || CurrentOfferData is not { } offer)
        {
            return;
        }

        var game = GameManager.Required;
        var player = game.PlayerController = game.SpawnPlayer(StageController.Required.playerSpawner, offer.playerPref);
        player.Require<StatsSystem>().playerData = offer;
        if (WeaponManager.Required.CurrentWeapon is { } weapon && player.Get<WeaponSystem>() is { } hands)
        {
            hands.Initialize();
            hands.Equip(weapon);
        }

        Service.Of<BoosterService>().RestoreBoosters(true);
        game.ChangeState(StateEnum.PlayState);
    }
}
