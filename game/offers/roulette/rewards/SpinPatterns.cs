/// <summary>The roulette's script: one pattern for each spin number.</summary>
public sealed class SpinPatterns : DataAsset
{
    public required List<SpinRewardDataRepository> SpinRewardDataRepository { get; init; }

    public SpinRewardDataRepository GetSpinItemRepository(int aCurrentSpin) => aCurrentSpin < SpinRewardDataRepository.Count
        ? SpinRewardDataRepository[aCurrentSpin]
        : throw new ArgumentOutOfRangeException("currentSpin");
}
