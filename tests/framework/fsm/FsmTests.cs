/*
 * Drives a state machine of three states, a, b and c, which starts in b and may only go from b to
 * c. It checks which moves are refused, then removes a state and checks that the transition still
 * leads to the same one.
 */
namespace Halvorn.Tests;

public sealed class FsmTests
{
    [Fact]
    public void OnlyListedTransitionsPassAndTheyFollowARemoval()
    {
        using var game = TestGame.Bare();
        var template = new Template("State", root => root.Add<KilnFsmState>());
        var preset = new KilnFsmPreset
        {
            states = [.. "abc".Select(name =>
                new KilnFsmPreset.StateItem { name = $"{name}", prefab = template, isDefault = name == 'b' })],
            transitions = [new() { fromStateIndex = 1, toStateIndex = 2 }],
        };
        var agent = SceneObject.Create("Agent").Add(new KilnFsmAgent { finiteStateMachinePreset = preset });
        // No transition leads from 1 to 0, and there is no state 7, which even force can't change.
        Assert.False(agent.PerformState(0) || agent.PerformState(7, aForce: true));
        // With a gone, b and c move down to 0 and 1. The transition from 1 to 2 must become one
        // from 0 to 1, or the next move would be refused.
        agent.RemoveState(agent.GetInChildren<KilnFsmState>(includeInactive: true)!);
        Assert.True(agent.PerformState(1));
        Assert.Equal("c", Assert.Single(agent.GetAllInChildren<KilnFsmState>()).Name);
    }
}
