namespace Halvorn;

/// <summary>Raises the monster's health, and its maximum with it.</summary>
public sealed class LifeBooster : Booster
{
    public float amoutn;

    public override void ApplyBooster()
    {
        A.Log(FormattableString.Invariant($"LIFE BOOSTER: {amoutn}"));
        Player.hpSystem.AddMaxHealth(amoutn);
    }
}
