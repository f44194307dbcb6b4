/*
 * Joins the clips of MonsterGaits and MonsterActs into animator graphs. GraphOf picks habit, walk
 * and victory by kind, Graph lays out the states, and rigs of one kind share the cached result.
 * Hunt and ArmedHunt replace clips by state name, so their keys must match the "Idle", "Walk" and
 * "Run" of Graph.
 */
using System.Collections.Concurrent;

namespace Halvorn.Content;

/// <summary>The animator graphs of the monsters and the companion, and the clips that the hunt swaps in.</summary>
public static class MonsterAnimation
{
    /// <summary>
    /// Sets the speed of Walk and Run; Idle is not paced by it.
    /// </summary>
    private const string Pace = "movementMulti";

    /// <summary>
    /// When first calls for a kind coincide, GetOrAdd may build the graph twice, but each caller
    /// gets the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<MonsterKind, AnimatorGraph> Graphs = [];

    /// <summary>Head down and claws out. The hunt doubles the pace, so its stride is authored at half speed.</summary>
    public static ClipOverrides Hunt { get; } = Hunting(MonsterGaits.ClawsOut, MonsterGaits.Charge);

    /// <summary>The hunt with both hands kept on a weapon.</summary>
    public static ClipOverrides ArmedHunt { get; } = Hunting(MonsterGaits.Gripping, MonsterGaits.ArmedCharge);

    public static AnimatorGraph Companion { get; } = new AnimatorGraph()
        .Stance("Idle", MonsterGaits.Idle(MonsterGaits.Fidget, 3f))
        .Stance("Walk", MonsterGaits.Scamper, When.On("walk"));

    /// <summary>
    /// The last case takes Ormund, Brakka and Cindrak, and would also take a kind added later.
    /// </summary>
    public static AnimatorGraph GraphOf(MonsterKind kind) => Graphs.GetOrAdd(kind, static kind => kind switch
    {
        MonsterKind.Snorrel or MonsterKind.Murkle => Graph(MonsterGaits.Wobble, MonsterGaits.Waddle, MonsterActs.Jig, 3.6f),
        MonsterKind.Vexley or MonsterKind.Thornaby => Graph(MonsterGaits.Fidget, MonsterGaits.Skip, MonsterActs.Jig, 3f),
        MonsterKind.Orvelle => Graph(MonsterGaits.Flutter, MonsterGaits.Flit, MonsterActs.Twirl, 4f),
        _ => Graph(MonsterGaits.Heave, MonsterGaits.Stomp, MonsterActs.Cheer, 4f),
    });

    private static AnimatorGraph Graph(Pose habit, Clip walk, Clip victory, float idleSeconds) => new AnimatorGraph()
        .Stance("Idle", MonsterGaits.Idle(habit, idleSeconds))
        .Stance("Walk", walk, When.On("IsMoving")).PacedBy(Pace)
        .Stance("Run", MonsterGaits.Charge, When.On("IsMoving"), When.On("IsRun")).PacedBy(Pace)
        .Gesture("Attack", MonsterActs.Attack, trigger: "Attack")
        .Gesture("React0", MonsterActs.Flinch)
        .Gesture("React1", MonsterActs.Reel)
        .Action("Jump", MonsterActs.Jump)
        .Action("Buff", MonsterActs.Buff)
        .Action("Roar", MonsterActs.Roar)
        .Ending("Victory", victory)
        .Ending("Lose", MonsterActs.Sulk)
        .Ending("Death", MonsterActs.Death);

    /// <summary>
    /// Walk and Run get the same clip, so the hunt looks alike in either state. A charge of 0.42 s
    /// is stretched to 0.714 s, which a doubled pace plays in 0.357 s.
    /// </summary>
    private static ClipOverrides Hunting(Pose arms, Clip charge) => new()
    {
        ["Idle"] = MonsterGaits.Idle(MonsterGaits.Heave, 2f).Plus(arms),
        ["Walk"] = charge.Lasting(charge.Length * 1.7f),
        ["Run"] = charge.Lasting(charge.Length * 1.7f),
    };
}
