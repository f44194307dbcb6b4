namespace Halvorn;

/// <summary>The grid on the Paint tab, and the button that buys a random skin.</summary>
internal sealed class SkinShelf(CharacterView aView)
{
    private SkinData[] _skins = [];
    private SkinData? _randomSkin;
    private PlayerSkinModel _playerSkinModel = new();

    private static SkinService Skins => Service.Of<SkinService>();
    private static bool CanPay => SaveBoxLoader.Load().coins >= Skins.skinUnlockPrice;

    /// <summary>Turns to the character whose model is bound for painting.</summary>
    public void BindCharacter()
    {
        _playerSkinModel = SkinLoader.ReadPlayerSkinData(Skins.GetAgentID());
        DrawRandomSkin();
    }

    /// <summary>Lists the default skin, the chosen one, and then the rest.</summary>
    public void Fill()
    {
        _skins = [Skins.GetDefaultSkin(), .. Skins.GetAllSkins().OrderBy(aSkin => aSkin.ID != _playerSkinModel.SkinID)];
        aView.FillGrid(_skins, Present);
        RefreshButton();
    }

    public void RefreshButton()
    {
        aView.IsUnlockButtonActive = CanPay;
        aView.ShowUnlockButton(_randomSkin is not null);
    }

    public void Choose(int aId)
    {
        if (aId < 0 || aId >= _skins.Length)
        {
            A.Warning($"TAB ID = {aId} NOT CORRECT.", "[CharactersController]");
        }
        else if (aId > 0 && (SkinLoader.ReadSkinData(_skins[aId].ID).IsLocked || !IsUnlocked(_skins[aId])))
        {
            aView.Refuse(aId);
        }
        else
        {
            Wear(_skins[aId]);
            aView.FillGrid(_skins, Present);
            aView.Confirm(aId);
        }
    }

    public void BuyRandom()
    {
        if (_randomSkin is not { } skin || !CanPay)
        {
            aView.deniedSound.Play();
            return;
        }

        StatsWrapper.Track(TrackId.UnlockRandomSkin);
        MoneySystem.ChangeCoins(-Skins.skinUnlockPrice);
        var record = SkinLoader.ReadSkinData(skin.ID);
        record.IsLocked = false;
        record.AddCharacter(_playerSkinModel.CharacterID);
        SkinLoader.WriteSkinData(record);

        // The model behind the celebration changes only when the can lands, not a moment before.
        Menu.Of<SkinUnlockController>().BindSkinData(skin).OnReveal(() => Skins.ApplySkin(skin)).Show();
        Wear(skin, aIsPainted: false);
        DrawRandomSkin();
        Fill();
        aView.ResetTabScroll();
    }

    // Without a model there is no character to store the purchase under.
    private void DrawRandomSkin() => _randomSkin = Skins.HasAgent ? Skins.GetRandomSkin(_playerSkinModel.CharacterID) : null;

    private bool IsUnlocked(SkinData aSkin) =>
        aSkin == Skins.GetDefaultSkin() || SkinLoader.ReadSkinData(aSkin.ID).HasCharacter(_playerSkinModel.CharacterID);

    private void Wear(SkinData aSkin, bool aIsPainted = true)
    {
        _playerSkinModel.SkinID = aSkin.ID;
        if (aIsPainted)
        {
            Skins.ApplySkin(aSkin);
        }

        SkinLoader.WritePlayerSkinData(_playerSkinModel);
    }

    private void Present(CharacterScrollItem aItem, SkinData aSkin)
    {
        aItem.SetTitle(aSkin.storeName);
        aItem.SetStars(aSkin.rarity);
        aItem.IsLock = !IsUnlocked(aSkin);
        aItem.ShowSelected(aSkin.ID == _playerSkinModel.SkinID);
        aItem.SetIcon(aSkin.spriteName);
        aItem.SetIconColor(aSkin.tintColor);
    }
}
