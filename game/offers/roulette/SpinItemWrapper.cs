namespace _devEvents.Spin.Scripts;

/// <summary>Puts a reward onto an item of the wheel.</summary>
public sealed class SpinItemWrapper
{
    public void WrapItem(SpinItem aSpinItem, SpinRewardBase aSpinReward)
    {
        var view = aSpinReward.GetViewRewardItem();
        aSpinItem.Init(view.Sprite, view.Count);
    }
}
