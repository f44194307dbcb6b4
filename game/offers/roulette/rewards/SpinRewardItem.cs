/// <summary>A slot that holds a body part or the companion.</summary>
public sealed class SpinRewardItem : SpinRewardBase
{
    public required PresenteditemType Item { get; init; }

    /// <summary>A body part shows as the selected character's own, which is the one that the prize unlocks.</summary>
    public override ViewSpinRewardItem GetViewRewardItem() =>
        new("", Halvorn.CharactersController.RewardPart(Item)?.unlockSpriteName is { Length: > 0 } icon ? icon : Sprite);

    public override SpinReward GetCurrentReward() => new RewardItem(Item);
}
