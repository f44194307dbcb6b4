namespace Halvorn;

/// <summary>The global stats. Each value is also an index into the save record's <c>buttonUpgradeState</c>.</summary>
public enum UpgradeKind
{
    Strength,
    HP,
    Speed,
    ConeAngle,
}
