namespace Halvorn;

/// <summary>Shows a hit in place of the body's own reaction.</summary>
public interface IEnemyAnimator
{
    void GetHit();
}
