/// <summary>Something that a slot of the wheel can hold.</summary>
public abstract class SpinRewardBase : DataAsset
{
    public string Sprite;

    /// <summary>What the wheel and the prize popup show.</summary>
    public abstract ViewSpinRewardItem GetViewRewardItem();

    /// <summary>A new prize, ready to be claimed.</summary>
    public abstract SpinReward GetCurrentReward();
}
