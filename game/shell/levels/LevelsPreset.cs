namespace Halvorn;

/// <summary>The list of level scenes.</summary>
public sealed class LevelsPreset : DataAsset
{
    public List<LevelItem> levels = [];
}
