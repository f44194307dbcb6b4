/// <summary>A prize that has been won.</summary>
public abstract class SpinReward
{
    public abstract void ClaimReward();
}
