namespace Halvorn;

/// <summary>The monster stands still and grows to twice its size.</summary>
public sealed class DestroyerBooster : Booster
{
    private const float Size = 2f;
    private const float GrowSeconds = 2f;

    public override void ApplyBooster()
    {
        Player.BuffAnim();
        Player.ToggleMovement(false);
        Player.modelHolder.TweenScale(Size, GrowSeconds).OnComplete(() => Player.ToggleMovement(true));
    }
}
