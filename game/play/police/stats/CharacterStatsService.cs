/*
 * Registers itself at start so that EnemyStatsProvider can find it through Service.Of, and passes
 * each request on to its StatsProvider.
 */
namespace Halvorn;

/// <summary>Tells enemies their stats.</summary>
public sealed class CharacterStatsService : Component, IService
{
    private readonly StatsProvider _statsProvider = new();

    public EnemyStatsData GetEnemyStatsDataByEnemyType(EnemyType aEnemyType) =>
        _statsProvider.GetEnemyStatsDataByEnemyType(aEnemyType);

    protected override void OnStart() => GameManager.Required.Service.Add(this);
}
