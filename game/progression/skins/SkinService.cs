namespace Halvorn;

/// <summary>Owns the skin library, and knows the one model that a change of skin repaints.</summary>
public sealed class SkinService : Component, IService
{
    public SkinLibrary skinLibrary;

    /// <summary>The coins that one random skin costs.</summary>
    public int skinUnlockPrice;

    private PaintAgent? _agent;

    public bool HasAgent => _agent.IsAlive();

    public SkinData[] GetAllSkins() => skinLibrary.GetAll();

    public SkinData GetDefaultSkin() => skinLibrary.GetDefaultSkinData();

    public SkinData? GetSkin(string aSkinID) => skinLibrary.Get(aSkinID);

    public SkinData? GetSkin(int aIndex) => skinLibrary.Get(aIndex);

    public void BindPaintAgent(PaintAgent aAgent) => _agent = aAgent;

    public void ClearPaintAgent() => _agent = null;

    /// <summary>Empty while no model is bound.</summary>
    public string GetAgentID() => _agent.IfAlive()?.character.id ?? "";

    /// <summary>Repaints the bound model. Storing the choice is up to the caller.</summary>
    public void ApplySkin(SkinData aSkin)
    {
        if (_agent.IfAlive() is { } agent && aSkin.GetOptions(agent.character.id) is { character: not null } options)
        {
            agent.ApplySkin(options);
        }
    }

    /// <summary>Any skin that the character does not have yet; null if it has them all.</summary>
    public SkinData? GetRandomSkin(string aCharacterId)
    {
        var candidates = Array.FindAll(GetAllSkins(), aSkin => !SkinLoader.ReadSkinData(aSkin.ID).HasCharacter(aCharacterId));
        return candidates.Length == 0 ? null : Rng.Pick(candidates);
    }

    protected override void OnStart()
    {
        GameManager.Required.Service.Add(this);
        SkinLoader.PreloadSkinData(GetAllSkins());
    }
}
