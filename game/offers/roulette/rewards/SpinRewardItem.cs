/// <summary>A slot that holds a body part or the companion.</summary>
public sealed class SpinRewardItem : SpinRewardBase
{
    public required PresenteditemType Item { get; init; }

    public override ViewSpinRewardItem GetViewRewardItem() => new("", Sprite);

    public override SpinReward GetCurrentReward() => new RewardItem(Item);
}
