using Halvorn;

/// <summary>A body part for the selected character, or the companion.</summary>
public sealed class RewardItem(PresenteditemType aPresentedItemType) : SpinReward
{
    public override void ClaimReward() => Menu.Of<CharactersController>().UnlockReward(aPresentedItemType);
}
