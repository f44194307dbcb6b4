namespace Halvorn;

/// <summary>Sits on a character model's root. It wakes in its chosen skin, as the model that skins are applied to.</summary>
public sealed class PaintAgent : Component
{
    public CharacterSkinInfo character;

    private List<BasePainter> _painters = [];
    private bool _isBindingDisabled;

    /// <summary>Keeps the model from becoming the service's current one. It must come before the model wakes.</summary>
    public void DisableBinding() => _isBindingDisabled = true;

    public void ApplySkin(SkinOptions aSkinOptions)
    {
        foreach (var painter in _painters)
        {
            painter.Paint(aSkinOptions);
        }
    }

    protected override void OnCreate()
    {
        var service = Service.Of<SkinService>();
        if (!_isBindingDisabled)
        {
            service.BindPaintAgent(this);
        }

        _painters = GetAllInChildren<BasePainter>(includeInactive: true);
        _painters.ForEach(aPainter => aPainter.Initialize());
        var skin = service.GetSkin(SkinLoader.ReadPlayerSkinData(character.id).SkinID) ?? service.GetDefaultSkin();
        ApplySkin(skin.GetOptions(character.id));
    }
}
