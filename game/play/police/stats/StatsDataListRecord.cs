namespace Halvorn;

/// <summary>A range of levels, both ends included, and who answers for it.</summary>
public sealed record StatsDataListRecord(int fromLevel, int toLevel, IStatsCalculator statsCalculator);
