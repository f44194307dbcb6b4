namespace Halvorn;

/// <summary>Runs the teeth round the blade.</summary>
public sealed class ChainsawVisuals : WeaponVisuals
{
    public BeltRenderer sawElement;
    public float sawSpeed = 10f;

    protected override void OnUpdate() => sawElement.Offset = (sawElement.Offset - sawSpeed * Clock.Delta) % 1f;
}
